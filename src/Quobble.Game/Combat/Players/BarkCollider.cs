/*
 * Lets a bark act as a trigger circle that lives on a hidden child of the dog. AddTo builds the
 * circle and the wave's sprite once; Open sets them up for a pose and activates the node, and
 * Close hides it again. Walkers that enter the circle in between are distracted.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Players;

/// <summary>The wave of the dog's bark, which distracts every walker that it reaches.</summary>
public sealed class BarkCollider(Sprite wave, CircleCollider area) : GameComponent
{
    /// <summary>
    /// Applied to each axis, so a diagonal wave lies about 66 units away rather than 47.
    /// </summary>
    private const float Distance = 47;

    /// <summary>By the dog's walking pose: where the wave lies, and how it is turned.</summary>
    private static readonly (Vector2 Way, float Rotation)[] Poses =
    [
        (new(0, 1), 90),
        (new(1, 1), 0),
        (new(1, 0), 0),
        (new(1, -1), -90),
        (new(0, -1), -90),
    ];

    public static BarkCollider AddTo(Node dog)
    {
        var node = dog.HiddenChild("Bark");
        var area = node.Add(
            new CircleCollider(0)
            {
                IsTrigger = true,
                Layer = FightLayers.Sensors,
                Meets = 1 << FightLayers.Walkers,
            }
        );
        return node.Add(new BarkCollider(node.AddSprite(FightArt.Bark), area));
    }

    public void Open(int pose, bool muffled)
    {
        // The pose indexes Poses directly and must be 0 to 4.
        var (way, rotation) = Poses[pose];
        var diagonal = way.X != 0 && way.Y != 0;
        Node.LocalPosition = (way * Distance).WithZ(FightDepths.Effects);
        Node.LocalRotation = rotation;
        area.Radius = muffled ? Content.FightTuning.ShortBarkRadius : Content.FightTuning.BarkRadius;
        // Builds the animation's name from two choices, as in "Angle Short" for a muffled diagonal
        // bark.
        wave.Play((diagonal ? "Angle" : "Side") + (muffled ? " Short" : ""));
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    protected override void OnTriggerEnter(Collider other) => other.Node.Get<MovingCollidableObject>()?.Distract();
}
