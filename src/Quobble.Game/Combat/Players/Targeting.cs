/*
 * Rings the node with four dots and draws the ring in until it is tight, then holds it for a
 * second and destroys the node. Fire can come at any point, takes the ring's current reach as its
 * error and destroys the node itself. GameManager.Targeting is raised on creation and dropped on
 * destruction, whichever way it ends.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;

namespace Quobble.Game.Combat.Players;

/// <summary>A crosshair that closes in on its node. The player waits for it, and firing early scatters the shot.</summary>
public sealed class Targeting(Player player) : GameComponent
{
    private const float Closed = 24;
    private const float Spread = 100;
    private const float ZoomSpeed = 100;
    private const float HoldTime = 1;
    private const float Inset = 10;
    private const int Markers = 4;

    private float reach = Closed + Spread;
    private float? startTime;

    public void Fire()
    {
        // Freshly opened, reach is 124 and each axis can be off by 114; once closed it is about
        // 24, and the error about 14.
        var scatter = reach - Inset;
        var point = Node.XY + new Vector2(Random.Range(-scatter, scatter), Random.Range(-scatter, scatter));
        player.FireProjectile((point - player.Node.XY).Normalized());
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        GameManager.Targeting = true;
        for (var i = 0; i < Markers; i++)
            Node.Picture(FightArt.AimDot, z: FightDepths.AimDots);
        PlaceMarkers();
    }

    protected override void OnUpdate()
    {
        // The hold is timed from the first update after the ring has closed, when startTime is
        // still null.
        if (reach > Closed)
            reach -= ZoomSpeed * Clock.DeltaTime;
        else if (GameManager.GameTime > (startTime ??= GameManager.GameTime) + HoldTime)
            Node.Destroy();
        PlaceMarkers();
    }

    protected override void OnDestroyed() => GameManager.Targeting = false;

    private void PlaceMarkers()
    {
        for (var i = 0; i < Markers; i++)
            Node.Children[i].XY = Node.XY + Maths.Direction(i * 360f / Markers) * reach;
    }
}
