using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Native;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Hosting;

namespace Quobble.Desktop.Windowing;

/// <summary>
/// The window's size and full-screen state. Full screen covers the desktop at the desktop's own resolution: the picture
/// has one size anyway, and switching the monitor's mode would only blur it.
/// </summary>
internal sealed class DesktopDisplay : IDisplay
{
    public static readonly Resolution Smallest = new(640, 360);

    /// <summary>A slow machine catches up this many frames before it drops the rest.</summary>
    private const int MaxCatchUpFrames = 4;

    private static readonly Resolution[] CommonSizes =
    [
        Smallest,
        new(1024, 576),
        new(1280, 720),
        new(Screen.Width, Screen.Height),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1440),
        new(3840, 2160),
    ];

    private readonly GraphicsDeviceManager graphics;
    private readonly GameWindow window;
    private bool changePending;

    public DesktopDisplay(GraphicsDeviceManager graphics, GameWindow window, WindowSettings settings)
    {
        this.graphics = graphics;
        this.window = window;
        Current = Fitted(new Resolution(settings.Width, settings.Height));
        IsFullScreen = settings.FullScreen;
        graphics.HardwareModeSwitch = false;
        Prefer();
    }

    /// <summary>The device for a window that shows the game's picture.</summary>
    public static GraphicsDeviceManager Graphics(Microsoft.Xna.Framework.Game window) =>
        new(window) { GraphicsProfile = GraphicsProfile.HiDef, PreferredDepthStencilFormat = DepthFormat.None };

    /// <summary>Names the window, lets it be resized, and runs it at one fixed frame at a time.</summary>
    public static void SetUp(Microsoft.Xna.Framework.Game window)
    {
        window.TargetElapsedTime = TimeSpan.FromSeconds(Clock.FrameSeconds);
        window.MaxElapsedTime = window.TargetElapsedTime * MaxCatchUpFrames;
        window.InactiveSleepTime = TimeSpan.Zero;
        window.Window.Title = "Quobble";
        window.Window.AllowUserResizing = true;
    }

    /// <summary>The size in use is always among them, even one the player dragged the window to.</summary>
    public IReadOnlyList<Resolution> Resolutions =>
        [
            .. CommonSizes
                .Where(size => size == Fitted(size))
                .Concat([Desktop, Current])
                .Distinct()
                .OrderBy(size => (size.Width, size.Height)),
        ];

    /// <summary>In full screen, the size that the window will return to.</summary>
    public Resolution Current { get; private set; }

    public bool IsFullScreen { get; private set; }
    public bool ShowsPointer
    {
        get => field && PointerLock != PointerLock.Locked;
        set;
    } = true;

    public PointerLock PointerLock
    {
        get;
        set
        {
            if (value != field)
                Sdl.SetWindowGrab(window.Handle, value == PointerLock.None ? 0 : 1);
            field = value;
        }
    }

    public WindowSettings Settings => new(Current.Width, Current.Height, IsFullScreen);

    private static Resolution Desktop =>
        GraphicsAdapter.DefaultAdapter.CurrentDisplayMode is { Width: > 0, Height: > 0 } mode
            ? new(mode.Width, mode.Height)
            : new(Screen.Width, Screen.Height);

    public void Set(Resolution resolution, bool fullScreen) =>
        (Current, IsFullScreen, changePending) = (resolution, fullScreen, true);

    /// <summary>Carries out what was set in this frame, or else follows the player's resizing.</summary>
    public void Update()
    {
        if (changePending)
        {
            changePending = false;
            Prefer();
            graphics.ApplyChanges();
        }
        else if (!IsFullScreen)
            Current = new Resolution(window.ClientBounds.Width, window.ClientBounds.Height);
    }

    private static Resolution Fitted(Resolution size) =>
        new(
            Math.Max(Smallest.Width, Math.Min(size.Width, Desktop.Width)),
            Math.Max(Smallest.Height, Math.Min(size.Height, Desktop.Height))
        );

    private void Prefer()
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = IsFullScreen ? Desktop : Current;
        graphics.IsFullScreen = IsFullScreen;
    }
}
