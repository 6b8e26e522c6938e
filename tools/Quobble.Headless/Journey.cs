using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game;
using Quobble.Game.Showcases;

namespace Quobble.Headless;

/// <summary>
/// The real game without a window, stepped by hand on a data folder of its own. It fails on any error in the log that
/// was not announced, and on a frame that hands on more than one line to be written, since the disk is to hold only
/// what a frame ended in. What a player can do with it is in the extension classes beside it.
/// </summary>
public sealed class Journey : IDisposable
{
    private const float DefaultPatience = 30;

    private readonly List<string> expectedErrors = [];
    private readonly Action<QuobbleGame>? prepare;
    private readonly List<StackTrace> laterLines = [];
    private int linesThisFrame;
    private bool inFrame;
    private int errorsChecked;
    private bool ownsDataFolder = true;

    /// <param name="prepare">Runs before the first frame, here and after every restart.</param>
    public Journey(int seed = 1, bool debug = false, Action<QuobbleGame>? prepare = null, ContentFolder? content = null)
        : this(
            new HeadlessHost(Directory.CreateTempSubdirectory("quobble-").FullName, seed)
            {
                IsDebug = debug,
                Content = content ?? HeadlessHost.SharedContent,
            },
            prepare
        ) { }

    private Journey(HeadlessHost host, Action<QuobbleGame>? prepare)
    {
        this.prepare = prepare;
        Host = host;
        Game = new QuobbleGame(host);
        RunFrame = Game.Step;
        Game.SaveSystem.SaveRequested += NoteLine;
        World.Mixer.Played += clip => Heard.Add(clip.Name);
        Game.Stats.Unlocks.Popup += Banners.Add;
        prepare?.Invoke(Game);
    }

    public HeadlessHost Host { get; }
    public QuobbleGame Game { get; }
    public World World => Game.World;

    /// <summary>Steps the game. A tool that times or draws the frames puts its own in its place.</summary>
    public Action RunFrame { get; set; }

    /// <summary>
    /// Hears of each frame that handed on two lines or more, with where each after the first was asked for. Unless it
    /// is set, such a frame fails the journey.
    /// </summary>
    public Action<IReadOnlyList<string>>? SeveralLinesInAFrame { get; set; }

    public MenuDevice Device { get; set; }
    public Hands Hands { get; set; } = Hands.Flawless();

    /// <summary>The names of the sounds and tracks started so far.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>The subjects of the banners shown so far, in their order: achievements, cars, skins and skulls.</summary>
    public List<Enum> Banners { get; } = [];

    /// <summary>Every text that is drawn, front-most or not.</summary>
    public IEnumerable<string> Texts =>
        World
            .Running<Label>()
            .Where(label => label is { Hidden: false, Text: not "", IsOnScreen: true })
            .Select(label => label.PlainText);

    /// <summary>Starts a game and takes it straight to one of the showcases.</summary>
    public static Journey At(string showcase, int seed = 1)
    {
        var journey = new Journey(seed);
        journey.Show(
            ShowcaseCatalog.Find(showcase) ?? throw new JourneyException($"No showcase is called {showcase}.")
        );
        return journey;
    }

    /// <summary>Starts a game on a data folder laid out beforehand, which it deletes when it is disposed.</summary>
    public static Journey On(string dataFolder, int seed, DateTime now) =>
        new(new HeadlessHost(dataFolder, seed) { Now = now }, prepare: null);

    public void Show(Showcase showcase)
    {
        var staging = showcase.Begin(Game);
        WaitUntil(() => !staging.IsRunning, seconds: 300);
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            (inFrame, linesThisFrame) = (true, 0);
            laterLines.Clear();
            try
            {
                RunFrame();
            }
            finally
            {
                inFrame = false;
            }
            CheckLines();
            World.Mixer.Advance(Clock.FrameSeconds);
            Host.Now += TimeSpan.FromSeconds(Clock.FrameSeconds);
            CheckLog();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Clock.FramesPerSecond)
                throw Failure($"Waited {seconds} s in vain for {description}.");
            Step();
        }
    }

    public void WaitUntilReady() => WaitUntil(() => Game.IsReady);

    /// <summary>Waits until a component of that class is running.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : Component
    {
        WaitUntil(() => Showing<T>() is not null, seconds, typeof(T).Name);
        return Showing<T>()!;
    }

    public void WaitForText(string part, float seconds = DefaultPatience) =>
        WaitUntil(() => Shows(part), seconds, $"\"{part}\"");

    /// <summary>The oldest running component of that class, if any.</summary>
    public T? Showing<T>()
        where T : Component
    {
        foreach (var component in World.Running<T>())
            return component;
        return null;
    }

    public bool Shows(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));

    /// <summary>Lets errors that hold this text pass from now on.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    /// <summary>A failure that says where the game stood.</summary>
    public JourneyException Failure(string problem) =>
        new(
            $"{problem} Seed {Host.Seed}, frame {World.Clock.Frame}, scene {World.Scenes.ActiveName}, showing: {string.Join(" | ", Texts)}"
        );

    /// <summary>Closes the game and starts a new one on the same data folder; nothing else is carried over.</summary>
    /// <param name="crash">Ends the old game without letting it write anything down.</param>
    public Journey Restart(bool crash = false)
    {
        if (!crash)
            Game.Close();
        // Even a crash comes after the saves that were under way, or the next start would find them half done.
        Game.SaveSystem.Files.WaitForWrites();
        ownsDataFolder = false;
        var host = new HeadlessHost(Host.DataFolder, Host.Seed + 1)
        {
            IsDebug = Host.IsDebug,
            Content = Host.Content,
            Now = Host.Now.AddMinutes(1),
        };
        return new Journey(host, prepare) { Device = Device };
    }

    public void Dispose()
    {
        Game.SaveSystem.Files.WaitForWrites();
        if (ownsDataFolder)
            Directory.Delete(Host.DataFolder, recursive: true);
        ownsDataFolder = false;
    }

    private void NoteLine(string line, Action onSuccess, Action<string> onFailure, bool saveToCloud)
    {
        // Only a line that follows another is traced, so that a frame's one write costs the frame nothing.
        if (inFrame && linesThisFrame++ > 0)
            laterLines.Add(new StackTrace(1, fNeedFileInfo: false));
    }

    private void CheckLines()
    {
        var count = linesThisFrame;
        linesThisFrame = 0;
        if (count < 2)
            return;
        var places = laterLines.ConvertAll(SaveCaller.Of);
        laterLines.Clear();
        if (SeveralLinesInAFrame is null)
            throw Failure(
                $"A frame handed on {count} lines to be written, the later from {string.Join("; ", places)}."
            );
        SeveralLinesInAFrame(places);
    }

    private void CheckLog()
    {
        while (errorsChecked < Host.Log.Errors.Count)
        {
            var error = Host.Log.Errors[errorsChecked++];
            if (!IsExpected(error))
                throw Failure($"The game logged the error \"{error}\".");
        }
    }

    private bool IsExpected(string error) =>
        expectedErrors.Exists(part => error.Contains(part, StringComparison.Ordinal));
}
