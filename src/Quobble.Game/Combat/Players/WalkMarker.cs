using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Combat.Players;

/// <summary>Marks the ground at the place that was clicked, for as long as the player is on the way there.</summary>
public sealed class WalkMarker(Player player) : Component
{
    private const float Arrived = 12;

    /// <summary>The player's middle walks to the click, so the mark lies where the feet will be.</summary>
    private static readonly Vector2 Feet = new(0, -27);

    private Vector2 target;

    public void Mark(Vector2 placeInLevel)
    {
        target = placeInLevel;
        Node.LocalPosition = (target + Feet).WithZ(FightDepths.Pickups + 1);
        Node.Active = true;
    }

    protected override void OnCreated() => Node.Picture(FightArt.WalkMarker);

    protected override void OnLateUpdate() =>
        Node.Active = player.MoveTarget == target && Vector2.Distance(player.GetLocalPosition(), target) > Arrived;
}
