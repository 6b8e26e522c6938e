/*
 * Redirects the running cameras into render targets that the monitors of RoomLayout show, while
 * the room's own camera goes on drawing to the screen. Toggle stores the display size, creates the
 * handler and hands it the main camera; OnCreated builds the room, which the capturing methods
 * depend on. After that OnLateUpdate takes in cameras that have no target and drops destroyed
 * ones. A camera with a background goes to the main pane, one without to the overlay pane.
 * OnDisabled gives the cameras back to the screen.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Effects;

/// <summary>
/// The monitor mode of debug runs: the game's cameras draw onto a monitor in a room. It follows cameras as they come
/// and go, so a scene that brings its own need not know of the mode.
/// </summary>
public sealed class VRHandler : GameComponent
{
    private const double Widescreen = 1.7;
    private const double SixteenTen = 1.6;

    private readonly List<Camera> cameras = [];
    private readonly List<Camera> camerasB = [];
    private RoomLayout room = null!;
    private RoomMonitor[] monitors = [];

    public IReadOnlyList<RoomMonitor> Monitors => monitors;

    /// <summary>Switches the mode on, or off again.</summary>
    public static void Toggle(QuobbleGame game)
    {
        var (manager, display) = (game.GameManager, game.Host.Display);
        manager.bVRMode = !manager.bVRMode;
        display.ShowsPointer = !manager.bVRMode;
        game.World.Log.LogInformation("{Change} VR", manager.bVRMode ? "Enabling" : "Disabling");
        if (manager.bVRMode)
        {
            // Stored before the handler is added, because AddVRCamera reads it at once to choose a
            // monitor and to size the render target.
            manager.pixelSizeBefore3D = display.Current;
            game.World.CreateNode("VRWorld", persistent: true).Add(new VRHandler()).AddVRCamera(manager.MainCamera);
        }
        else
            game.World.Find<VRHandler>()?.Node.Destroy();
    }

    public void AddVRCamera(Camera camera)
    {
        cameras.Add(camera);
        SetMainVRCamera(camera);
    }

    public void SetMainVRCamera(Camera camera)
    {
        var chosen = MonitorThatFits();
        Capture(camera, chosen.Main);
        foreach (var monitor in monitors)
            monitor.Node.Active = monitor == chosen;
    }

    public void RemoveVRCamera(Camera camera)
    {
        // The last camera left takes over the main pane. With none left the pattern does not
        // match, and the pane keeps the target it had.
        if (cameras.Remove(camera) && cameras is [.., var last])
            SetMainVRCamera(last);
    }

    public void AddOverlayVRCamera(Camera camera)
    {
        camerasB.Add(camera);
        SetOverlayVRCamera(camera);
    }

    public void SetOverlayVRCamera(Camera camera)
    {
        // On the screen it draws over the others; in a picture of its own it has to wipe the last frame.
        camera.Background ??= Color.Clear;
        Capture(camera, MonitorThatFits().Overlay);
    }

    public void RemoveOverlayVRCamera(Camera camera)
    {
        camerasB.Remove(camera);
        HideOverlays();
    }

    protected override void OnCreated()
    {
        room = new RoomLayout(Node);
        monitors = [room.monitor43, room.monitor1610, room.monitor169];
    }

    protected override void OnLateUpdate()
    {
        // Only the last entry of a list is tested, so at most one main camera is dropped in a
        // frame. If the one below it is destroyed too, it is last by then and goes in the next
        // frame.
        if (cameras is [.., { IsDestroyed: true } main])
            RemoveVRCamera(main);
        if (camerasB is [.., { IsDestroyed: true } overlay])
            RemoveOverlayVRCamera(overlay);
        foreach (var camera in World.Running<Camera>())
        {
            // A target means that the camera is captured already or draws into a picture of its
            // own. The room's camera must stay without one, as it is what reaches the screen.
            if (camera.Target != null || camera == room.Camera)
                continue;
            if (camera.Background == null)
                AddOverlayVRCamera(camera);
            else
                AddVRCamera(camera);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var camera in cameras.Concat(camerasB))
        {
            camera.Target = null;
            // Clear is what SetOverlayVRCamera fills in for a missing background, so null is
            // restored and the camera draws over the others again.
            if (camera.Background == Color.Clear)
                camera.Background = null;
        }
        HideOverlays();
    }

    private void Capture(Camera camera, RenderTargetView pane)
    {
        var (width, height) = GameManager.pixelSizeBefore3D;
        // Sharing one new target is what links camera and pane: the one draws into it and the
        // other shows it.
        camera.Target = pane.Target = new RenderTarget(width, height);
        pane.Hidden = false;
    }

    private RoomMonitor MonitorThatFits()
    {
        var (width, height) = GameManager.pixelSizeBefore3D;
        // The cast keeps the fraction: 1920 by 1080 gives about 1.78 and takes 16:9, 1280 by 800
        // gives 1.6 and takes 16:10, and 1024 by 768 gives about 1.33 and falls to 4:3.
        var monitor = ((double)width / height) switch
        {
            >= Widescreen => room.monitor169,
            >= SixteenTen => room.monitor1610,
            _ => room.monitor43,
        };
        Log.LogDebug("{Aspect}", monitor.Aspect);
        return monitor;
    }

    private void HideOverlays()
    {
        foreach (var monitor in monitors)
            monitor.Overlay.Hidden = true;
    }
}
