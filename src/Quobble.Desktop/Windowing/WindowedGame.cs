using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Devices;
using Quobble.Desktop.Native;
using Quobble.Desktop.Rendering;
using Quobble.Desktop.Startup;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game;

namespace Quobble.Desktop.Windowing;

/// <summary>Runs the game in a window: devices in, one fixed frame, sound and picture out.</summary>
internal sealed class WindowedGame : Microsoft.Xna.Framework.Game
{
    /// <summary>A slow machine catches up this many frames before it drops the rest.</summary>
    private const int MaxCatchUpFrames = 4;

    private readonly DesktopDisplay display;
    private readonly QuobbleGame game;
    private readonly Gamepads pads;
    private readonly SoundOutput sound;
    private readonly ScreenLog screenLog;
    private readonly DrawList drawList = new();

    // These need the window and its graphics device, which exist only once the loop starts.
    private WindowEvents events = null!;
    private GpuRenderer renderer = null!;
    private Presenter presenter = null!;

    private bool reportedFocused = true;
    private bool reportedMinimised;

    public WindowedGame(LaunchOptions options, ContentFolder content, ILogger log)
    {
        var graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        display = new DesktopDisplay(graphics, Window, WindowSettings.Load(options.DataFolder));
        Host = new DesktopHost(options, content, display, log);
        game = new QuobbleGame(Host);
        pads = new Gamepads(game.World.Input.Feed);
        sound = new SoundOutput(game.World.Mixer, log);
        screenLog = new ScreenLog(game, log);
        options.Start?.Begin(game);

        TargetElapsedTime = TimeSpan.FromSeconds(Clock.FrameSeconds);
        MaxElapsedTime = TargetElapsedTime * MaxCatchUpFrames;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Quobble";
        Window.AllowUserResizing = true;
    }

    public DesktopHost Host { get; }

    protected override void LoadContent()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, DesktopDisplay.Smallest.Width, DesktopDisplay.Smallest.Height);
        WindowIcon.Set(Window.Handle, game.World.Art);
        events = new WindowEvents(Window.Handle, game.World.Input.Feed);
        renderer = new GpuRenderer(GraphicsDevice);
        presenter = new Presenter(GraphicsDevice);
    }

    protected override void Update(GameTime gameTime)
    {
        events.Pump();
        pads.Poll(events.Focused);
        ReportWindowState();
        game.Step();
        sound.Feed();

        if (events.TakeFullScreenRequest())
            display.Set(display.Current, !display.IsFullScreen);
        display.Update();
        IsMouseVisible = display.ShowsPointer;
        if (events.Minimised)
            SuppressDraw();
        if (Host.WantsToQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        game.World.Draw(drawList);
        renderer.Draw(drawList);
        presenter.Show(renderer.Picture);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        screenLog.FrameShown();
    }

    protected override void EndRun()
    {
        game.Close();
        display.Settings.Save(Host.DataFolder, Host.Log);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events?.Dispose();
            presenter?.Dispose();
            renderer?.Dispose();
            sound.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>Window systems repeat and skip these notices; the game hears only changes, so they come in pairs.</summary>
    private void ReportWindowState()
    {
        if (reportedFocused != events.Focused)
            game.SetFocused(reportedFocused = events.Focused);
        if (reportedMinimised != events.Minimised)
            game.SetMinimized(reportedMinimised = events.Minimised);
    }
}
