using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework;
using Quobble.Desktop.Devices;
using Quobble.Desktop.Rendering;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Game.Frontend;

namespace Quobble.Desktop.Windowing;

/// <summary>
/// The window of a copy that found its data folder taken. It shows the news until the player answers, and writes
/// nothing: its size is its own for the same reason, since the window's file belongs to the game that runs there.
/// </summary>
internal sealed class FolderInUseWindow : Microsoft.Xna.Framework.Game
{
    private readonly string dataFolder;
    private readonly ContentFolder content;
    private readonly ILogger log;
    private readonly DesktopDisplay display;
    private readonly DrawList drawList = new();

    private FolderInUse screen = null!;
    private WindowEvents events = null!;
    private Gamepads pads = null!;
    private Presenter presenter = null!;

    public FolderInUseWindow(string dataFolder, ContentFolder content, ILogger log)
    {
        (this.dataFolder, this.content, this.log) = (dataFolder, content, log);
        display = new DesktopDisplay(DesktopDisplay.Graphics(this), Window, new WindowSettings());
        DesktopDisplay.SetUp(this);
    }

    protected override void LoadContent()
    {
        screen = new FolderInUse(content, dataFolder, log);
        events = new WindowEvents(Window.Handle, screen.World.Input.Feed);
        pads = new Gamepads(screen.World.Input.Feed);
        presenter = new Presenter(GraphicsDevice);
        WindowIcon.Set(Window.Handle, screen.World.Art);
    }

    protected override void Update(GameTime gameTime)
    {
        events.Pump();
        pads.Poll(events.Focused);
        screen.Step();
        display.Update();
        if (screen.IsAnswered)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        screen.World.Draw(drawList);
        presenter.Show(drawList);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events?.Dispose();
            presenter?.Dispose();
        }
        base.Dispose(disposing);
    }
}
