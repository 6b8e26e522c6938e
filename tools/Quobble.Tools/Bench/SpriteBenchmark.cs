/*
 * Draws 2000 drifting sprites through the engine and through a plain SpriteBatch loop, and reports
 * both medians and their ratio. EngineFrame and BareFrame do their setup once and return the work
 * of one frame as an action. Finished adds the same wait for the GPU to either, reading from the
 * renderer's picture. Both get their paths from Crowd, which gives equal ones at each call.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Xna.Framework.Graphics;
using Quobble.Desktop.Rendering;
using Quobble.Engine;
using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Headless;
using Xna = Microsoft.Xna.Framework;

namespace Quobble.Tools.Bench;

/// <summary>What the engine costs: the same crowd of sprites as nodes, and as a bare SpriteBatch loop.</summary>
internal static class SpriteBenchmark
{
    private const int Count = 2000;
    private const int Rounds = 200;
    private const string Person = "fight/zombie-0";

    public static IEnumerable<Figure> Figures()
    {
        using var gpu = new OffscreenGpu();
        var sheet = ArtLibrary.Of(HeadlessHost.SharedContent).Get(Person);

        // The medians come back in the order of the actions, so times[0] is the engine's and
        // times[1] the bare loop's.
        var times = Measure.Medians(
            Rounds,
            Finished(gpu, EngineFrame(gpu, sheet)),
            Finished(gpu, BareFrame(gpu, sheet))
        );
        yield return new Figure($"{Count} moving sprites, through the engine", times[0], "ms");
        yield return new Figure($"{Count} moving sprites, bare SpriteBatch", times[1], "ms");
        yield return new Figure("Engine against bare", times[0] / times[1], "times") { AtMost = 1.3 };
    }

    /// <summary>Reading a pixel back waits for the GPU, so that its share of the frame is counted.</summary>
    private static Action Finished(OffscreenGpu gpu, Action frame)
    {
        // These are made once and shared by all calls of the action, so the timed frame does not
        // pay for creating them.
        var pixel = new uint[1];
        var probe = new RenderTarget2D(gpu.Device, 1, 1);
        var batch = new SpriteBatch(gpu.Device);
        return () =>
        {
            frame();
            // Through a one-pixel target, since MonoGame would read the whole picture back to give one pixel of it.
            gpu.Device.SetRenderTarget(probe);
            batch.Begin();
            // Sampling the picture makes the probe's pixel depend on the finished frame, so
            // reading it waits for the sprites as well.
            batch.Draw(gpu.Renderer.Picture, probe.Bounds, Xna.Color.White);
            batch.End();
            gpu.Device.SetRenderTarget(null);
            probe.GetData(pixel);
        };
    }

    private static Action EngineFrame(OffscreenGpu gpu, SpriteSheet sheet)
    {
        var world = new World(HeadlessHost.SharedContent, seed: 1, NullLogger.Instance);
        foreach (var drift in Crowd())
        {
            var node = world.CreateNode("Figure");
            node.Add(new Sprite(sheet));
            node.Add(new Drifter(drift));
        }
        var list = new DrawList();
        return () =>
        {
            // The order matters: the step moves the sprites, Draw lists them where they now are,
            // and the renderer draws that list.
            world.Step();
            world.Draw(list);
            gpu.Renderer.Draw(list);
        };
    }

    private static Action BareFrame(OffscreenGpu gpu, SpriteSheet sheet)
    {
        var crowd = Crowd();
        var batch = new SpriteBatch(gpu.Device);
        var picture = new Texture2D(gpu.Device, sheet.Width, sheet.Height);
        // The bare loop uploads the sheet's first frame and draws only that.
        picture.SetData(sheet.Frames[0].ReadPixels());
        var size = new Vector2(sheet.Width, sheet.Height) * Screen.PixelSize;
        return () =>
        {
            gpu.Device.SetRenderTarget(gpu.Renderer.Picture);
            gpu.Device.Clear(Xna.Color.Black);
            batch.Begin(samplerState: SamplerState.PointClamp);
            foreach (var drift in crowd)
            {
                // Next measures from the middle of the screen, while SpriteBatch wants a top left
                // corner. With a screen 640 wide and a sprite 40 wide, an x of 0 becomes 300.
                var corner = drift.Next() + (Screen.Size - size) / 2;
                batch.Draw(
                    picture,
                    new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y),
                    Xna.Color.White
                );
            }
            batch.End();
            gpu.Device.SetRenderTarget(null);
        };
    }

    private static Drift[] Crowd()
    {
        // The fixed seed gives both crowds the same starts and steps. Each call still makes its
        // own Drift objects, because Next changes them, and an array, because a lazy sequence
        // would start afresh each frame.
        var random = new RandomSource(seed: 1);
        return
        [
            .. Enumerable
                .Range(0, Count)
                .Select(_ => new Drift(
                    new Vector2(random.Value, random.Value) * Screen.Size,
                    random.InsideCircle() * 5
                )),
        ];
    }

    /// <summary>A straight path that wraps around the screen.</summary>
    private sealed class Drift(Vector2 position, Vector2 step)
    {
        public Vector2 Next()
        {
            // Only the result is wrapped, while the position runs on. On a screen 640 wide, an x
            // of 650 wraps to 10 and comes back as -310.
            position += step;
            return new Vector2(Maths.Repeat(position.X, Screen.Width), Maths.Repeat(position.Y, Screen.Height))
                - Screen.Size / 2;
        }
    }

    private sealed class Drifter(Drift drift) : Component
    {
        /// <summary>
        /// Each call of Next moves the path on, so a Drift must belong to one Drifter alone.
        /// </summary>
        protected override void OnUpdate() => Node.LocalPosition = drift.Next().WithZ(0);
    }
}
