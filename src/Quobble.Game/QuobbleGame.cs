using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Hosting;
using Quobble.Game.Input;
using Quobble.Game.Persistence.Files;
using Quobble.Game.Platform;
using Quobble.Game.Platform.Social;

namespace Quobble.Game;

/// <summary>One running game. It owns everything that there is one of, so several can run side by side.</summary>
public sealed class QuobbleGame
{
    private readonly Action stepWorld;
    private IPlatform platform;
    private PlatformFacade? facade;

    /// <summary>Nothing is loaded until the first <see cref="Step"/>, so a test can still swap a service.</summary>
    public QuobbleGame(IGameHost host)
    {
        Host = host;
        World = new World(host.Content, host.Seed, host.Log) { Owner = this };
        stepWorld = World.Step;
        SaveSystem = new SaveSystem(new SystemDisk(), host.DataFolder, () => host.Now, host.Log);
        platform = new DesktopPlatform(this);
        var core = World.CreateNode("Core", persistent: true);
        GameManager = core.Add(new GameManager());
        CoreStuff = core.Add(new CoreStuff());
        core.Add(new AppState());
        Stats = new Stats(host.Content, World.Random, host.Log)
        {
            Flow = GameManager,
            Store = SaveSystem,
            Saves = new RunSaves(this),
        };
        var input = World.CreateNode("Controller Profiles", persistent: true);
        ControllerProfiles = input.Add(new ControllerProfiles(World.Input));
        TouchManager = input.Add(new TouchManager());
        GamepadUtil = new GamepadUtil(Stats, World.Random, ControllerProfiles);
        GlobalGamepadHandler = input.Add(new GlobalGamepadHandler { dpadCursorDirectionalWeight = 0.25f });
        AudioManager = core.Add(new AudioManager(World.Mixer));
        SceneCatalog.RegisterAll(World.Scenes);
        World.Scenes.Load(SceneNames.First);
    }

    /// <summary>The window went away (true) or came back (false). The two always alternate.</summary>
    public event Action<bool>? MinimizedChanged;

    /// <summary>The window gained (true) or lost (false) the keyboard. The two always alternate.</summary>
    public event Action<bool>? FocusChanged;

    public IGameHost Host { get; }
    public World World { get; }
    public Stats Stats { get; }
    public GameManager GameManager { get; }
    public CoreStuff CoreStuff { get; }
    public ControllerProfiles ControllerProfiles { get; }
    public TouchManager TouchManager { get; }
    public GamepadUtil GamepadUtil { get; }
    public GlobalGamepadHandler GlobalGamepadHandler { get; }
    public AudioManager AudioManager { get; }
    public SaveSystem SaveSystem { get; }
    public PlatformFacade Platform => facade.Alive() ?? SetPlatform(platform);
    public SocialIntegration Social { get; } = new();
    public OutsideLinks Links => OutsideLinks.Of(Host.Content);

    /// <summary>Every name gets a field of its own, as it always does where the platform has a keyboard dialog.</summary>
    public bool UsesNameFields { get; set; }

    /// <summary>Start-up has finished and the save data is loaded.</summary>
    public bool IsReady => World.Scenes.ActiveName is not ("" or SceneNames.First) && CoreStuff.GameReady;

    /// <summary>A frame writes what it saves in one line as it ends, so a crash finds the game as some frame left it.</summary>
    public void Step() => SaveSystem.InOneFrame(stepWorld);

    /// <summary>Makes another platform than the desktop the active one.</summary>
    public PlatformFacade SetPlatform(IPlatform chosen)
    {
        platform = chosen;
        return facade = World.CreateNode("Platform", persistent: true).Add(new PlatformFacade(chosen));
    }

    public void SetMinimized(bool minimized) => MinimizedChanged?.Invoke(minimized);

    public void SetFocused(bool focused) => FocusChanged?.Invoke(focused);

    /// <summary>
    /// Waits for the writes under way and writes nothing more: every action writes itself as it happens, so closing
    /// leaves the disk as pulling the plug would, and the game in memory is left as it was.
    /// </summary>
    public void Close() => SaveSystem.FinishWrites();
}
