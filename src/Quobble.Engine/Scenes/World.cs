using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Engine.Audio;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Physics;

namespace Quobble.Engine.Scenes;

/// <summary>One running engine: its nodes, its time and the order of a frame.</summary>
public sealed class World
{
    private readonly Queue<Node> doomed = new();
    private readonly Stage stage;
    private bool somethingWasDestroyed;

    public World(ContentFolder content, int seed, ILogger log)
    {
        Content = content;
        Log = log;
        Art = ArtLibrary.Of(content);
        Sounds = new SoundLibrary(content);
        Random = new RandomSource(seed);
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneLoader(this);
        stage = new Stage(this);
        MainCamera = CreateNode("Main Camera", persistent: true).Add(new Camera());
    }

    /// <summary>Whatever owns this world, for its own components to reach.</summary>
    public object? Owner { get; init; }

    public ContentFolder Content { get; }
    public ArtLibrary Art { get; }
    public SoundLibrary Sounds { get; }
    public Mixer Mixer { get; } = new();
    public ILogger Log { get; }
    public Clock Clock { get; } = new();
    public RandomSource Random { get; }
    public InputState Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public SceneLoader Scenes { get; }
    public Camera MainCamera { get; }

    /// <summary>The nodes without a parent.</summary>
    public IReadOnlyList<Node> Roots => TopLevel;

    internal List<Node> TopLevel { get; } = [];
    internal ComponentIndex Index { get; } = new();
    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }
    internal Stack<List<Component>> SpareLists { get; } = new();

    /// <summary>A new, empty, active node at the top level.</summary>
    public Node CreateNode(string name, bool persistent = false) =>
        new(this, null, name, active: true) { Persistent = persistent };

    /// <summary>Like <see cref="Node.Spawn"/>, at the top level.</summary>
    public T Spawn<T>(string name, Func<Node, T> build) =>
        new Node(this, null, name, active: false).BuildThenShow(build);

    /// <summary>The newest component of a class, hidden or not; null once it is destroyed. Cheap enough for every frame.</summary>
    public T? Find<T>()
        where T : Component
    {
        var candidates = Index.Of(typeof(T));
        for (var i = candidates.Count - 1; i >= 0; i--)
            if (!candidates[i].IsDestroyed)
                return (T)candidates[i];
        return null;
    }

    /// <summary>All running components of a class.</summary>
    public RunningComponents<T> Running<T>()
        where T : Component => new(Index.Of(typeof(T)));

    /// <summary>The first node of that name, hidden or not.</summary>
    public Node? FindNode(string name) => Node.Search(TopLevel, node => node.Name == name);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        Input.Latch();
        while (Clock.NextStep())
            StepPhysics();
        Schedule.Run(static component => component.RaiseUpdate());
        Routines.Resume();
        Schedule.Run(static component => component.RaiseLateUpdate());
        Settle();
    }

    /// <summary>Replaces the list's content with what the cameras see. Drawing changes nothing in the world.</summary>
    public void Draw(DrawList list) => stage.Draw(list);

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void NoteDestruction() => somethingWasDestroyed = true;

    private void StepPhysics()
    {
        Schedule.Run(static component => component.RaisePhysicsStep());
        Physics.Step(Clock.StepSeconds);
    }

    // Newcomers start here rather than next frame, so that nothing is ever drawn half set up.
    private void Settle()
    {
        do
        {
            Schedule.StartPending();
            while (doomed.TryDequeue(out var node))
                node.DestroyNow();
        } while (Scenes.LoadRequested());

        if (!somethingWasDestroyed)
            return;
        somethingWasDestroyed = false;
        Schedule.ForgetDestroyed();
        Index.ForgetDestroyed();
    }
}
