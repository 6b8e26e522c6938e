namespace Quobble.Engine.Scenes;

public static class ComponentExtensions
{
    /// <summary>The component, or null if it has been destroyed since it was remembered.</summary>
    public static T? Alive<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    /// <summary>The node, or null if it has been destroyed since it was remembered.</summary>
    public static Node? Alive(this Node? node) => node is { IsDestroyed: false } ? node : null;
}
