using Quobble.Engine.Graphics;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>One angler on the bank, with rod, lure and, in the earth below, the fight bar.</summary>
public sealed class RodLayout
{
    private const float LureRadius = 6;
    private const float ZoneWidth = 36;
    private static readonly Vector2 Stance = new(-405, 78);
    private static readonly Vector2 Hand = new(12, 0);
    private const float BarHeight = -168;

    private readonly Sprite goodArea;
    private readonly Node bar;
    private readonly Sprite strikes;

    public RodLayout(FishingController rod, string anglerArt, float standsBack)
    {
        var node = rod.Node;
        var x = Metrics.Snap(Stance.X - standsBack);
        var angler = node.Picture(anglerArt, x, Stance.Y, 20);

        Lure = node.HiddenChild("Lure");
        Lure.AddSprite("fishing/lure");
        Lure.Add(new CircleCollider(LureRadius) { IsTrigger = true, Layer = FishLayout.LureLayer });
        Lure.Add(new Lure(rod));
        Line = node.Child("Rod", x + Hand.X, Stance.Y + Hand.Y, 19).Add(new RodLine(Lure, angler));
        Splash = node.Picture("fishing/splash", z: -21);

        barUI = node.HiddenChild("Fight Bar", x, BarHeight, -30);
        barUI.Picture("fishing/bar");
        goodArea = barUI.Picture("fishing/zone");
        failBar = barUI.Picture("fishing/bar-missed").Node;
        failBar.Active = false;
        strikes = barUI.Picture("fishing/strikes");
        bar = barUI.Picture("fishing/marker").Node;
    }

    public Node Lure { get; }
    public RodLine Line { get; }
    public Sprite Splash { get; }
    public Node barUI { get; }
    public Node failBar { get; }

    public void ShowFight(float zoneHeight, float marker, int misses)
    {
        goodArea.Size = new Vector2(ZoneWidth, zoneHeight);
        bar.LocalPosition = new Vector3(0, marker, 0);
        strikes.Frame = misses;
    }
}
