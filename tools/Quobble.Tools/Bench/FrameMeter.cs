using System.Diagnostics;
using Quobble.Engine.Graphics;
using Quobble.Headless;

namespace Quobble.Tools.Bench;

/// <summary>
/// Runs a journey's frames as the window would, and times them. Rendering every frame would make a campaign take as
/// long as playing it, so it shows a sample, and every frame that might be slow: after a long step, or with other textures.
/// </summary>
internal sealed class FrameMeter
{
    private const double LongStepMilliseconds = 2;

    private readonly Journey journey;
    private readonly BenchWindow window;
    private readonly DrawList list = new();
    private readonly Dictionary<ITexture, (int Patches, long Frame)> shown = [];

    public FrameMeter(Journey journey, BenchWindow window)
    {
        (this.journey, this.window) = (journey, window);
        window.Connect(journey.World.Mixer);
        journey.RunFrame = Run;
    }

    public event Action<FrameCost>? Measured;

    public int ShowEvery { get; set; } = 60;

    private void Run()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        journey.Game.Step();
        journey.World.Draw(list);
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var show = NoteNewPictures() || logic > LongStepMilliseconds || journey.World.Clock.Frame % ShowEvery == 0;
        if (show)
            window.Show(list);
        double? whole = show ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : null;
        Measured?.Invoke(new FrameCost(logic, whole, bytes));
    }

    /// <summary>Whether the list holds a picture that is new, or has been away for some seconds.</summary>
    private bool NoteNewPictures()
    {
        const int FramesAway = 300;
        var (found, frame) = (false, journey.World.Clock.Frame);
        foreach (var pass in list.Passes)
        {
            foreach (var batch in list.BatchesOf(pass))
            {
                var patches = batch.Texture is Texture texture ? texture.Patches.Length : 0;
                found |=
                    !shown.TryGetValue(batch.Texture, out var last)
                    || last.Patches != patches
                    || frame - last.Frame > FramesAway;
                shown[batch.Texture] = (patches, frame);
            }
        }
        return found;
    }
}
