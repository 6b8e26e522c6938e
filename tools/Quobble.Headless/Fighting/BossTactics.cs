using Quobble.Game.Combat;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Bosses;
using Quobble.Game.Combat.Finale;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Tables;

namespace Quobble.Headless.Fighting;

/// <summary>What a player on foot has learnt about the bosses and the finale.</summary>
internal sealed class BossTactics(Journey journey, LevelManager level)
{
    private const float BlastMargin = 60;
    private const float BeamDanger = 170;
    private const float HoundDanger = 100;
    private const float LeapDanger = 330;
    private const float GiantDanger = 270;
    private const float WorthSlowing = 0.7f;
    private const int LowAmmo = 10;

    public bool IsFinale => level.Kind is CollectFight;

    /// <summary>In the finale, the car or the nearest can that is known of, if there is one.</summary>
    public Vector2? Errand(IEnumerable<CollidableObject> known)
    {
        var runner = level._Player;
        if (!runner.CanCarry() || runner.carryingFuel >= runner.ItemsToCollect)
            return journey.Showing<CollectMotor>()?.Node.XY;

        return known
            .Where(thing => thing is CollectPickup || thing is AmmoPickup && journey.Game.Stats.ammo < LowAmmo)
            .MinBy(thing => Vector2.Distance(thing.Node.XY, runner.Node.XY))
            ?.Node.XY;
    }

    /// <summary>Whether a bullet would do any good now; null for an ordinary enemy.</summary>
    public static bool? IsOpenToAShot(CollidableObject enemy) =>
        enemy switch
        {
            BanditKing king => king.state == BanditKing.eState.Fire,
            Bear bear when bear.WalkSpeed < bear.NormalWalkSpeed * WorthSlowing => false,
            Bear or UFOBoss or ZombieDog => true,
            _ => null,
        };

    /// <summary>How much more than an ordinary enemy's reach the bosses threaten a place for the player's feet.</summary>
    public float Threat(Vector2 feet) =>
        journey.World.Running<Mortar>().Sum(shell => Within(BlastReach, shell.Node.XY, feet))
        + journey.World.Running<MovingCollidableObject>().Sum(boss => ThreatOf(boss, feet));

    /// <summary>There is no time to stand and aim.</summary>
    public bool MustMove(Vector2 feet) =>
        journey.World.Running<Mortar>().Any(shell => Within(BlastReach, shell.Node.XY, feet) > 0)
        || journey.World.Running<UFOBoss>().Any(saucer => ThreatOf(saucer, feet) > 0)
        || journey
            .World.Running<ZombieDog>()
            .Any(dog => dog is { bPouncing: true, bIsDead: false } && IsLate(dog, feet));

    private float BlastReach => journey.World.Content.Bosses.King.BlastRadius + BlastMargin;

    private static bool IsLate(ZombieDog dog, Vector2 feet) => Within(LeapDanger * 0.75f, dog.Node.XY, feet) > 0;

    private float ThreatOf(MovingCollidableObject boss, Vector2 feet) =>
        boss switch
        {
            UFOBoss { bCharging: true } or UFOBoss { bFiring: true } => Within(
                BeamDanger,
                BeamAhead((UFOBoss)boss),
                feet
            ),
            ZombieDog { bIsDead: false } dog => Within(
                dog.bPouncing ? LeapDanger : HoundDanger,
                dog.box.Bounds.Center,
                feet
            ),
            Bear or BanditKing => Within(GiantDanger, boss.box.Bounds.Center, feet),
            _ => 0,
        };

    private Vector2 BeamAhead(UFOBoss saucer) =>
        saucer.Node.XY
        + new Vector2(0, journey.World.Content.Bosses.Saucer.BeamHitBox.Y)
        + saucer.direction * BlastMargin;

    private static float Within(float reach, Vector2 danger, Vector2 feet) =>
        MathF.Max(0, reach - Vector2.Distance(danger, feet));
}
