using Quobble.Engine.Physics;

namespace Quobble.Engine.Scenes;

/// <summary>A thing in the world: a place in the hierarchy that carries components.</summary>
public sealed class Node : Placement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active;

    internal Node(World world, Node? parent, string name, bool active)
    {
        World = world;
        Parent = parent;
        Name = name;
        Layer = parent?.Layer ?? 0;
        IsDestroyed = parent?.IsDestroyed ?? false;
        this.active = active;
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
        Siblings.Add(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for cameras. A new child takes its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>A top-level node with this set survives scene loads, with all that is under it.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Hiding a node disables everything under it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>It and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the moment it is told to go: no look-up finds it and nothing on it runs any more.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The body on this node, while it is switched on.</summary>
    internal Body? Body { get; set; }

    private protected override Placement? Above => Parent;

    private List<Node> Siblings => Parent?.children ?? World.TopLevel;

    /// <summary>A new, empty, active child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(World, this, name, active: true) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>A new child that starts hidden, so that nothing on it is created until it is first shown.</summary>
    public Node HiddenChild(string name, float x = 0, float y = 0, float z = 0) =>
        new(World, this, name, active: false) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>Builds a child out of sight and then shows it, so that its components find each other when created.</summary>
    public T Spawn<T>(string name, Func<Node, T> build) => HiddenChild(name).BuildThenShow(build);

    /// <summary>On an active node the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        World.Index.Add(component);
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first match on this node or, failing that, on its nearest ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or anywhere under it, hidden or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Alive()?.GetInChildren<T>();
        return found;
    }

    /// <summary>Every match on this node and under it, hidden or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<Component> all = [];
        CollectComponents(all);
        return [.. all.Where(component => !component.IsDestroyed).OfType<T>()];
    }

    /// <summary>The first node of that name anywhere under this one, hidden or not.</summary>
    public Node? Find(string name) => Search(children, node => node.Name == name);

    /// <summary>Whether this is the other node or lies anywhere under it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves it under another node, or to the top level, without moving it in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot go under itself.");
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        LocalScale = scale / (parent?.Scale ?? Vector2.One);
        (Position, Rotation) = (position, rotation);
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Counts as destroyed at once; the disabled and destroyed callbacks follow at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        World.DestroyLater(this);
    }

    /// <summary>Destroys it after some scaled seconds of being active.</summary>
    public void Destroy(float afterSeconds) => Add(new Lifetime(afterSeconds));

    /// <summary>Destroys it with all its callbacks before returning.</summary>
    public void DestroyNow()
    {
        MarkDestroyed();
        Active = false;
        ForEachComponent(static component => component.Finish());
        Siblings.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node? Search(List<Node> nodes, Func<Node, bool> fits)
    {
        foreach (var node in nodes)
            if (!node.IsDestroyed && (fits(node) ? node : Search(node.children, fits)) is { } found)
                return found;
        return null;
    }

    internal T BuildThenShow<T>(Func<Node, T> build)
    {
        var built = build(this);
        Active = true;
        return built;
    }

    private protected override void InvalidateChildren()
    {
        foreach (var child in children)
            child.Invalidate();
    }

    private void RefreshActivity()
    {
        if (!PropagateActivity())
            return;
        if (ActiveInHierarchy)
            ForEachComponent(static component => component.EnsureCreated());
        ForEachComponent(static component => component.SyncRunning());
    }

    private bool PropagateActivity()
    {
        var now = active && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = now;
        foreach (var child in children)
            child.PropagateActivity();
        return true;
    }

    // Works on a copy, because callbacks add, move and hide nodes.
    private void ForEachComponent(Action<Component> action)
    {
        var snapshot = World.SpareLists.TryPop(out var spare) ? spare : [];
        CollectComponents(snapshot);
        foreach (var component in snapshot)
            action(component);
        snapshot.Clear();
        World.SpareLists.Push(snapshot);
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(into);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
