/*
 * Rebuilds the draw list from the world's running cameras, taken by rising Order. Each camera gets
 * a pass with the renderers it has in view, larger z first, and then the image effects on its node
 * rework that picture in turn. The lists are shared by all cameras, so effects and renderers are
 * collected anew for each one.
 */
using System.Runtime.InteropServices;
using Quobble.Engine.Scenes;

namespace Quobble.Engine.Graphics;

/// <summary>Turns the world's cameras and renderers into a draw list, back to front.</summary>
internal sealed class Stage(World world)
{
    private readonly List<Camera> cameras = [];
    private readonly List<ImageEffect> effects = [];
    private readonly List<Renderer> visible = [];
    private readonly List<long> sortKeys = [];
    private readonly Painter painter = new();

    public void Draw(DrawList list)
    {
        list.Clear();
        painter.List = list;
        CollectCameras();
        foreach (var camera in cameras)
        {
            CollectEffects(camera);
            list.BeginPass(camera.View, camera.Background, TargetBefore(0, camera));
            CollectVisible(camera);
            foreach (var key in sortKeys)
            {
                var renderer = visible[(int)key];
                painter.Begin(renderer);
                renderer.RaiseDraw(painter);
            }
            for (var i = 0; i < effects.Count; i++)
                effects[i].Render(list, TargetBefore(i + 1, camera));
        }
    }

    /// <summary>Nearness in the high half and the index in the low half, so that plain numbers sort into drawing order.</summary>
    private static long SortKey(float z, int index)
    {
        // Subtracting puts larger z first and gives both zeros one key. Raw bits of negative
        // floats sort backwards, so their lower 31 are flipped: z of 1, 0 and -1 gives a negative
        // number, 0 and a positive one.
        var bits = BitConverter.SingleToInt32Bits(0 - z);
        return (long)(bits < 0 ? bits ^ int.MaxValue : bits) << 32 | (uint)index;
    }

    /// <summary>
    /// With two effects, the camera draws into the first's source, the first into the second's, and
    /// the second into the camera's target.
    /// </summary>
    private RenderTarget? TargetBefore(int effect, Camera camera) =>
        effect < effects.Count ? effects[effect].Source : camera.Target;

    private void CollectEffects(Camera camera)
    {
        effects.Clear();
        foreach (var effect in world.Running<ImageEffect>())
            if (effect.Node == camera.Node)
                effects.Add(effect);
    }

    private void CollectCameras()
    {
        cameras.Clear();
        foreach (var camera in world.Running<Camera>())
        {
            var index = cameras.Count;
            // Stops at an equal order, so ties keep the world's sequence.
            while (index > 0 && cameras[index - 1].Order > camera.Order)
                index--;
            cameras.Insert(index, camera);
        }
    }

    private void CollectVisible(Camera camera)
    {
        visible.Clear();
        sortKeys.Clear();
        var view = camera.View;
        foreach (var renderer in world.Running<Renderer>())
        {
            if (renderer.Hidden || !camera.Shows(renderer.Node.Layer) || !view.Overlaps(renderer.Bounds))
                continue;
            sortKeys.Add(SortKey(renderer.Node.Z, visible.Count));
            visible.Add(renderer);
        }
        // The index makes each key unique, so an unstable sort cannot shuffle equal z.
        CollectionsMarshal.AsSpan(sortKeys).Sort();
    }
}
