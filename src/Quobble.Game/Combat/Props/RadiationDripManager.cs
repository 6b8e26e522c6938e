/*
 * Keeps 80 drips, built once in OnCreated, and moves them between two queues instead of creating
 * new ones. SpawnRadiationDrip takes one from the pool and puts it under the level, and RecycleAll
 * brings the live ones back. Each drip is in just one of the queues, so their counts add up to 80.
 */
using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;

namespace Quobble.Game.Combat.Props;

/// <summary>Lends drips to the level. When all are out, the oldest one moves.</summary>
public sealed class RadiationDripManager(Node level) : GameComponent
{
    public const int PrespawnAmount = 80;

    private readonly Queue<RadiationDrip> pool = new(PrespawnAmount);
    private readonly Queue<RadiationDrip> live = new(PrespawnAmount);

    public int LiveCount => live.Count;

    public RadiationDrip SpawnRadiationDrip(Vector2 at)
    {
        // The live queue is in order of spawning, so its head is the oldest drip. It goes back in
        // at the tail below and counts as the newest.
        var drip = pool.TryDequeue(out var spare) ? spare : live.Dequeue();
        drip.Node.SetParent(level);
        drip.Node.XY = at;
        drip.Node.Active = true;
        live.Enqueue(drip);
        return drip;
    }

    /// <summary>Comes before every way out of a fight, since live drips hang under the level.</summary>
    public void RecycleAll()
    {
        Log.LogDebug("Recycling radiation drips.. count: {Count}", live.Count);
        while (live.TryDequeue(out var drip))
            Shelve(drip);
        Log.LogDebug("Final total: {Count}", pool.Count);
    }

    protected override void OnCreated()
    {
        // Shelve adds the new drip to the pool, which is what ends this loop.
        while (pool.Count < PrespawnAmount)
        {
            var drip = Node.SpawnFloorProp(new RadiationDrip(), FightArt.Drip, Vector2.Zero, RadiationPool.Reach);
            drip.box.Meets = 1 << FightLayers.Players | 1 << FightLayers.Walkers;
            Shelve(drip);
        }
    }

    private void Shelve(RadiationDrip drip)
    {
        drip.Node.Active = false;
        drip.Node.SetParent(Node);
        pool.Enqueue(drip);
    }
}
