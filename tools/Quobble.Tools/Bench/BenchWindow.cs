/*
 * Opens a real window and graphics device, then lets the caller present frames one at a time
 * through Show. Connect may come later or be repeated, as frames shown before it simply have no
 * sound.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Devices;
using Quobble.Desktop.Native;
using Quobble.Desktop.Rendering;
using Quobble.Engine.Audio;
using Quobble.Engine.Graphics;

namespace Quobble.Tools.Bench;

/// <summary>The game's window, renderer and sound output without its loop, so that a journey can set the pace.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game owner;
    private readonly Presenter presenter;
    private SoundOutput? sound;

    public BenchWindow()
    {
        Sdl.StartVideo();
        owner = new Microsoft.Xna.Framework.Game();
        // The manager registers itself with the game, so the reference can be dropped. Vertical
        // sync is off so that presenting doesn't wait for the display and hide a frame's cost.
        _ = new GraphicsDeviceManager(owner)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            SynchronizeWithVerticalRetrace = false,
        };
        // The graphics device is created during this call, so the presenter can only be built
        // after it.
        owner.RunOneFrame();
        Sdl.ShowWindow(owner.Window.Handle);
        presenter = new Presenter(owner.GraphicsDevice);
    }

    public void Connect(Mixer mixer)
    {
        sound?.Dispose();
        sound = new SoundOutput(mixer, NullLogger.Instance);
    }

    public void Show(DrawList list)
    {
        // Without the game's own loop, window events, the framework's dispatcher and the sound
        // output have to be served here each frame.
        Sdl.PumpEvents();
        FrameworkDispatcher.Update();
        sound?.Feed();
        presenter.Show(list);
        owner.GraphicsDevice.Present();
    }

    public void Dispose()
    {
        // The presenter goes before the owner, whose graphics device it was built on.
        sound?.Dispose();
        presenter.Dispose();
        owner.Dispose();
    }
}
