namespace Quobble.Engine.Scenes;

/// <summary>The stages of a frame's updates, for <see cref="Component.UpdateOrder"/>.</summary>
public static class UpdateOrders
{
    public const int Input = -300;
    public const int Manager = -200;

    /// <summary>For a scene's director, which must start before its actors.</summary>
    public const int Early = -100;
    public const int Ordinary = 0;
    public const int Widgets = 100;
}
