/*
 * Moves one tentacle along a heading fixed at its spawning. Spawn places and turns a hidden node,
 * adds the component and only then activates it; OnCreated builds the picture and the trigger box.
 * OnUpdate then steps along Heading, forward at Speed() or backward while retractUntil or
 * bRetractFull demands it, and sums the steps in grown. A bullet or a god-mode touch sets
 * retractUntil through Hit; any other touch kills the player.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Bullets;
using Quobble.Game.Combat.Players;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Octopus;

/// <summary>Grows toward whoever is shooting, slower as it gets close. A bullet makes it flinch back for a while.</summary>
public sealed class TentacleShooting(ShootingTentacleSettings settings, LevelManager level)
    : GameComponent,
        IBulletTarget,
        ITouchedByPlayer
{
    private const float Near = 400;
    private const float Far = 600;

    /// <summary>Longer than the screen's diagonal, so that its root is never seen.</summary>
    private const float ArmLength = 1620;

    private float retractUntil = float.NegativeInfinity;
    /// <summary>
    /// Net distance moved since spawning, negative once retreats outweigh growth. A full retraction
    /// uses it to tell when the tentacle is back behind its start.
    /// </summary>
    private float grown;

    public required float speed { get; init; }
    public bool bRetractFull { get; private set; }
    public bool IsEnemy => false;

    /// <summary>It is drawn pointing up, with its origin at the foot of its tip.</summary>
    public Vector2 Heading => Maths.Direction(Node.Rotation + 90);
    public Vector2 Tip => Node.XY + Heading * Node.Get<Sprite>()!.Height;

    public static TentacleShooting Spawn(Node parent, TentacleShooting tentacle, Vector3 at, Vector2 toward)
    {
        var node = parent.HiddenChild(nameof(TentacleShooting));
        node.Position = at;
        node.Rotation = (toward - at.XY()).Angle() - 90;
        node.Add(tentacle);
        node.Active = true;
        return tentacle;
    }

    public float Speed()
    {
        var distance = Vector2.Distance(Node.XY, level.PlayerInst.Node.XY);
        // The factor runs from 0.5 at 400 units or nearer to 1 at 600 or farther. At 500 it is 100
        // / 400 + 0.5 = 0.75, so a speed of 40 gives 30.
        return speed * ((Math.Clamp(distance, Near, Far) - Near) / Near + 0.5f);
    }

    public void Hit()
    {
        // Set anew, not added up: with a RetractTime of 2, hits at 10 and 11 end the flinch at 13.
        retractUntil = GameManager.GameTime + settings.RetractTime;
        AudioManager.PlaySoundEffect("boss/tentacle-hit");
    }

    public void RetractFull() => bRetractFull = true;

    public BulletOutcome TakeBullet(Projectile bullet)
    {
        Hit();
        return BulletOutcome.Hit;
    }

    public void TouchedBy(Player player)
    {
        if (player.godMode)
            Hit();
        else
            player.KillPlayer();
    }

    protected override void OnCreated()
    {
        var tip = Node.AddSprite(settings.Tip).Play(0);
        var arm = Node.Picture(settings.Arm);
        (arm.Tiled, arm.Size, arm.Anchor) = (true, arm.Size with { Y = ArmLength }, Anchors.Top);
        // Covers tip and arm with one box: a tip 100 high gives a height of 1720 centred at -760,
        // thus from -1620 to 100.
        var box = new Box
        {
            Width = settings.Thickness,
            Height = tip.Height + ArmLength,
            Y = (tip.Height - ArmLength) / 2,
        };
        Node.Add(box.Trigger(FightLayers.Targets, 1 << FightLayers.Bullets | 1 << FightLayers.Players));
    }

    protected override void OnUpdate()
    {
        var retracting = bRetractFull || GameManager.GameTime <= retractUntil;
        var step = (retracting ? -settings.RetractSpeed : Speed()) * Clock.DeltaTime;
        Node.Move(Heading * step);
        grown += step;
        if (bRetractFull && grown < 0)
            Node.Destroy();
    }
}
