namespace Quobble.Engine.Scenes;

/// <summary>Every component under its own type and each of its base types, oldest first.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];

    /// <summary>May still hold components that were destroyed during this frame.</summary>
    public List<Component> Of(Type type)
    {
        if (!byType.TryGetValue(type, out var components))
            byType[type] = components = [];
        return components;
    }

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
            Of(type).Add(component);
    }

    public void ForgetDestroyed()
    {
        foreach (var components in byType.Values)
            components.RemoveAll(static component => component.IsDestroyed);
    }
}
