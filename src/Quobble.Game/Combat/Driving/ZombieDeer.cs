/*
 * Sends a deer down the road towards lower X until it is shot or meets the car. Both ways go
 * through Shot, which switches the box off, so the deer can hurt the car only once.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Actors;

namespace Quobble.Game.Combat.Driving;

/// <summary>Runs the length of the road from behind, rams the car once and veers away.</summary>
public sealed class ZombieDeer : RoadHazard
{
    private const int Damage = 15;
    private const float Run = 2000;
    private static readonly Vector2 Veer = new(-300, 800);

    public bool bBuck { get; private set; }

    public override void Shot()
    {
        box.Enabled = false;
        // Veers away from the middle: 800 up when Y is above 0, otherwise 800 down, and 300
        // further forward in either case.
        MoveTarget = GetLocalPosition() + Veer with { Y = Node.Y > 0 ? Veer.Y : -Veer.Y };
        WalkSpeed /= 2;
    }

    public override void UpdateFacing(float heading)
    {
        sprite.PlayOn(bBuck ? "Buck" : "Deer");
        Node.Mirrored = Facing.EightWay(heading).Mirrored;
    }

    protected override void OnStarted()
    {
        MoveTarget = GetLocalPosition() - new Vector2(Run, 0);
        // An even chance of either look, kept from then on.
        bBuck = Random.Value > 0.5f;
    }

    protected override void MeetCar(PlayerCar car)
    {
        Shot();
        AudioManager.PlaySoundEffect("drive/deer");
        Level.Effects.Play(FightArt.Blood, Node.XY);
        car.HitCar(Damage);
    }
}
