/*
 * Drops slime at the zombie's feet at random intervals, drawing a new wait after each drop. It may
 * be attached at assembly or later, when a living zombie touches a radiation pool.
 */
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Enemies;

/// <summary>Makes a zombie trail radioactive slime for as long as it lives.</summary>
public sealed class RadZombie(Zombie zombie) : GameComponent
{
    private static readonly Vector2 AtItsFeet = new(0, -26);

    /// <summary>
    /// A wait in game time, counted from the last drop.
    /// </summary>
    private float dripTime;
    private float lastDripTime;

    protected override void OnCreated() => DrawDripTime();

    protected override void OnUpdate()
    {
        if (zombie.bIsDead || GameManager.GameTime <= lastDripTime + dripTime)
            return;
        lastDripTime = GameManager.GameTime;
        World.Find<RadiationDripManager>()?.SpawnRadiationDrip(Node.XY + AtItsFeet);
        DrawDripTime();
    }

    private void DrawDripTime() => dripTime = Content.FightTuning.DripRange.Draw(Random);
}
