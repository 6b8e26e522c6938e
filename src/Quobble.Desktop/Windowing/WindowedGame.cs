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
using Quobble.Game.Hosting;
using Quobble.Game.Showcases;

namespace Quobble.Desktop.Windowing;

/// <summary>Runs the game in a window: devices in, one fixed frame, sound and picture out.</summary>
internal sealed class WindowedGame : Microsoft.Xna.Framework.Game
{
    private readonly DesktopDisplay display;
    private readonly Showcase? start;
    private readonly DrawList drawList = new();

    // These are made once the loop has opened the window, by when the first tables have been read in the background.
    private QuobbleGame game = null!;
    private Gamepads pads = null!;
    private SoundOutput sound = null!;
    private ScreenLog screenLog = null!;
    private WindowEvents events = null!;
    private Presenter presenter = null!;

    private bool reportedFocused = true;
    private bool reportedMinimised;
    private (Resolution Size, bool FullScreen) writtenWindow;
    private (Resolution Size, bool FullScreen) lastWindow;

    public WindowedGame(LaunchOptions options, ContentFolder content, ILogger log)
    {
        display = new DesktopDisplay(DesktopDisplay.Graphics(this), Window, WindowSettings.Load(options.DataFolder));
        writtenWindow = lastWindow = (display.Current, display.IsFullScreen);
        Host = new DesktopHost(options, content, display, log);
        start = options.Start;
        DesktopDisplay.SetUp(this);
    }

    public DesktopHost Host { get; }

    protected override void LoadContent()
    {
        game = new QuobbleGame(Host);
        pads = new Gamepads(game.World.Input.Feed);
        sound = new SoundOutput(game.World.Mixer, Host.Log);
        screenLog = new ScreenLog(game, Host.Log);
        start?.Begin(game);

        Sdl.SetWindowMinimumSize(Window.Handle, DesktopDisplay.Smallest.Width, DesktopDisplay.Smallest.Height);
        WindowIcon.Set(Window.Handle, game.World.Art);
        events = new WindowEvents(Window.Handle, game.World.Input.Feed);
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
        KeepWindow();
        IsMouseVisible = display.ShowsPointer;
        if (events.Minimised)
            SuppressDraw();
        if (Host.WantsToQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        game.World.Draw(drawList);
        presenter.Show(drawList);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        screenLog.FrameShown();
    }

    /// <summary>Closing only waits for the game's writes, so the window is written as the player leaves it.</summary>
    protected override void EndRun() => game.Close();

    /// <summary>
    /// Full screen is written as it is switched. A size is written in the first frame that it holds, since the system
    /// does not say when the player lets go of the window's edge: only the frames in which a drag still moves it wait.
    /// </summary>
    private void KeepWindow()
    {
        (Resolution Size, bool FullScreen) now = (display.Current, display.IsFullScreen);
        var stillResizing = now.FullScreen == lastWindow.FullScreen && now.Size != lastWindow.Size;
        lastWindow = now;
        if (now == writtenWindow || stillResizing)
            return;
        writtenWindow = now;
        display.Settings.Save(Host.DataFolder, Host.Log);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events?.Dispose();
            presenter?.Dispose();
            sound?.Dispose();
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
