namespace Quobble.Engine.Scenes;

/// <summary>Builds scenes by name at the end of the frame that asked for them.</summary>
public sealed class SceneLoader
{
    /// <summary>What a scene's root node is called unless its builder renames it.</summary>
    public const string RootName = "SceneRoot";

    private readonly World world;
    private readonly Dictionary<string, Action<Node>> builders = [];
    private readonly Queue<(string Name, bool Additive)> requests = new();

    internal SceneLoader(World world) => this.world = world;

    /// <summary>A scene was loaded in place of all others. Its components are enabled but have not started.</summary>
    public event Action<string>? Loaded;

    /// <summary>The scene last loaded in place of all others; scenes added on top leave it alone.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>The scene last loaded in either way.</summary>
    public string NewestName { get; private set; } = "";

    /// <summary>The builder fills a fresh root node, which stays hidden until it returns.</summary>
    public void Register(string name, Action<Node> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces everything but the persistent nodes.</summary>
    public void Load(string name) => Request(name, additive: false);

    public void LoadAdditive(string name) => Request(name, additive: true);

    internal bool LoadRequested()
    {
        if (!requests.TryDequeue(out var request))
            return false;
        if (!request.Additive)
        {
            foreach (var node in world.TopLevel.Where(node => !node.Persistent).ToList())
                node.DestroyNow();
            ActiveName = request.Name;
        }
        NewestName = request.Name;
        var root = new Node(world, null, RootName, active: false);
        builders[request.Name](root);
        root.Active = true;
        if (!request.Additive)
            Loaded?.Invoke(request.Name);
        return true;
    }

    private void Request(string name, bool additive)
    {
        if (!Has(name))
            throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));
        requests.Enqueue((name, additive));
    }
}
