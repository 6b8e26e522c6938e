/*
 * Builds the nodes of one angler under the rod's own node and then keeps handles to those that
 * change. Aim turns the rod, records where its tip went and picks the angler's pose; ShowFight
 * redraws the bar from numbers the caller works out. The lure, the fight bar and its missed
 * picture start hidden, and it is left to the caller to show them.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>One angler on the bank, with rod, lure and, in the earth below, the fight bar.</summary>
public sealed class RodLayout
{
    private const float LureRadius = 6;
    private const float ZoneWidth = 36;
    private const float BarHeight = -168;
    private const float UprightAngle = 65;
    private const float OverheadAngle = 110;
    private static readonly Vector2 Stance = new(-405, 78);
    private static readonly Vector2 Hand = new(12, 0);

    private readonly Sprite angler;
    private readonly GunLine gunLine;
    private readonly Sprite goodArea;
    private readonly Node bar;
    private readonly Sprite strikes;

    public RodLayout(FishingController rod, string anglerArt, float standsBack)
    {
        var node = rod.Node;
        // Angler, hand and fight bar all use this x, so standing back moves them together: 134
        // puts them near -539 instead of -405.
        var x = Metrics.Snap(Stance.X - standsBack);
        angler = node.Picture(anglerArt, x, Stance.Y, 20);

        Lure = node.HiddenChild("Lure");
        Lure.AddSprite("fishing/lure");
        Lure.Add(new CircleCollider(LureRadius) { IsTrigger = true, Layer = FishLayout.LureLayer });
        // Fish find the rod through this component: a touched fish looks for it on the collider's
        // node.
        Lure.Add(new Lure(rod));
        var hand = node.Child("Rod", x + Hand.X, Stance.Y + Hand.Y, 19);
        gunLine = hand.Add(new GunLine(node.World.Art.Get("fishing/rod").Frames[0]) { pixelScale = Screen.PixelSize });
        // The line reads the rod's pixels in local space, so both must sit on the same node.
        hand.Add(new FishingLine(gunLine, Lure));
        Splash = node.Picture("fishing/splash", z: -21);

        barUI = node.HiddenChild("Fight Bar", x, BarHeight, -30);
        barUI.Picture("fishing/bar");
        goodArea = barUI.Picture("fishing/zone");
        failBar = barUI.Picture("fishing/bar-missed").Node;
        // It has its own switch, so showing the bar does not show the miss.
        failBar.Active = false;
        strikes = barUI.Picture("fishing/strikes");
        bar = barUI.Picture("fishing/marker").Node;
    }

    public Node Lure { get; }
    public Vector2 Tip { get; private set; }
    public Sprite Splash { get; }
    public Node barUI { get; }
    public Node failBar { get; }

    /// <summary>Degrees anticlockwise from pointing out over the water. The angler leans with the rod.</summary>
    public void Aim(float angle)
    {
        // The tip changes only here, so it is zero until the first call and stale if the hand
        // moves without a new one.
        Tip = gunLine.Aim(angle);
        // The upper limits are exclusive: 64 degrees gives frame 1, 65 gives frame 2 and 110 gives
        // frame 3.
        angler.Frame = angle switch
        {
            < 0 => 0,
            < UprightAngle => 1,
            < OverheadAngle => 2,
            _ => 3,
        };
    }

    public void ShowFight(float zoneHeight, float marker, int misses)
    {
        goodArea.Size = new Vector2(ZoneWidth, zoneHeight);
        bar.LocalPosition = new Vector3(0, marker, 0);
        // The count is used directly as the frame number, so it must stay within the sheet's
        // frames.
        strikes.Frame = misses;
    }
}
