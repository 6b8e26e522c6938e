/*
 * Builds the panels over a fight once, in the constructor, and afterwards only rewrites or hides
 * them. Callers set the ammunition and activity lines as text, and pass in car health and reload
 * progress as they change. The ammunition line and the car's bar are laid out in the same
 * left-hand area, so ShowsCarHealth has to hide one when it shows the other. The two reload bars
 * lie apart from the panels and are placed in the world by ShowReload.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>What is written over a fight. A line's panel shows only while the line has a text.</summary>
public sealed class FightHud
{
    private const float PanelHeight = 54;
    private const float PanelPadding = 12;
    private const float AmmoWidth = 240;
    /// <summary>
    /// Covers adds the pause button's width to this, 330 + 54 = 384 units in from the safe edge,
    /// and uses the sum for both corners. A wider panel on either side has to be matched there.
    /// </summary>
    private const float ActivityWidth = 330;
    private const float CarWidth = 330;
    private const float CarCaptionWidth = 60;
    private static readonly Vector2 ReloadSize = new(48, 9);
    private static readonly Vector2 UnderFoot = new(0, -45);
    private static readonly Color OutOfAmmo = Palette.Wine;

    private readonly Label ammoText;
    private readonly BorderedTilingSprite outOfAmmoPaper;
    private readonly Label activityText;
    private readonly ProgressBar carHealth;
    private readonly ProgressBar[] reloading;

    public FightHud(Node infoBar, bool canPause, Action pause)
    {
        var screen = Area.Screen(infoBar, FightDepths.Hud);
        var row = screen.Top(PanelHeight);
        var left = row.Left(CarWidth);
        var car = left.Group("Car").Panel(padding: PanelPadding);
        car.Left(CarCaptionWidth).Label("Car");
        carHealth = car.Bar(Palette.Leaf);
        var ammo = left.Left(AmmoWidth).Panel(padding: 0);
        outOfAmmoPaper = ammo.Frame(Skins.Paper);
        outOfAmmoPaper.Hidden = true;
        ammoText = ammo.Inset(PanelPadding).Message();
        if (canPause)
            row.Right(PanelHeight).IconButton("Pause", "hud/pause", pause).isEnabledForGamepad = false;
        // The pause button has already taken its strip from the right, so this panel stands beside
        // it, or at the edge when there is no button.
        activityText = row.Right(ActivityWidth).Panel(padding: PanelPadding).Heading();
        bossText = screen.Top().Text("", Anchors.Center, Palette.Gold).Plated();
        reloading = [AddReloadBar(infoBar), AddReloadBar(infoBar)];
        (Ammo, Activity, ShowsCarHealth) = ("", "", false);
    }

    /// <summary>The warning that blinks while a boss is out.</summary>
    public Label bossText { get; }

    public string Ammo
    {
        get => ammoText.Text;
        set => Write(ammoText, value);
    }

    public string Activity
    {
        get => activityText.Text;
        set => Write(activityText, value);
    }

    /// <summary>The bar takes the place of the ammunition line.</summary>
    public bool ShowsCarHealth
    {
        get => PanelOf(carHealth).Active;
        set
        {
            PanelOf(carHealth).Active = value;
            // Turning the bar off brings the ammunition panel back only if it has a text, so that
            // no empty panel appears.
            PanelOf(ammoText).Active = !value && Ammo != "";
        }
    }

    /// <summary>
    /// Read only inside ShowReload, so a bar that is already up stays until the next call for its
    /// slot.
    /// </summary>
    public bool ShowsReloading { get; set; } = true;

    /// <summary>Whether a point of the world may lie under one of the panels in the top corners.</summary>
    public static bool Covers(Vector2 point) =>
        point.Y > Area.Safe.Top - PanelHeight && MathF.Abs(point.X) > Area.Safe.Right - ActivityWidth - PanelHeight;

    /// <summary>The warning's dark red needs a light panel.</summary>
    public void ShowAmmo(int ammo)
    {
        // The colour code becomes part of the text, so reading Ammo back at zero gives more than
        // the visible words.
        Ammo = ammo == 0 ? ColorCode.Of(OutOfAmmo) + "Out of ammo" : $"Ammo: {ammo}";
        outOfAmmoPaper.Hidden = ammo != 0;
    }

    /// <summary>
    /// The cast makes this a float division. Between two ints, anything short of full health would
    /// come out as 0.
    /// </summary>
    public void UpdateCarHealth(int health) => carHealth.Value = (float)health / RunRecord.FullCarHealth;

    /// <summary>A reload shows at the shooter's feet, where the eye already is. Null hides it.</summary>
    public void ShowReload(int slot, Node shooter, float? filled)
    {
        // There are two bars, so the slot must be 0 or 1; any other index throws.
        var bar = reloading[slot];
        bar.Node.Active = ShowsReloading && filled is not null && shooter.Active;
        // The bar is no child of the shooter. It keeps up only if this is called again whenever
        // the shooter moves.
        bar.Node.XY = shooter.XY + UnderFoot;
        bar.Value = filled ?? 1;
    }

    /// <summary>
    /// Relies on each label and bar being a direct child of its panel's node. With another node in
    /// between, the wrong one would be switched.
    /// </summary>
    private static Node PanelOf(Component piece) => piece.Node.Parent!;

    private static void Write(Label label, string text)
    {
        label.Text = text;
        PanelOf(label).Active = text != "";
    }

    private static ProgressBar AddReloadBar(Node infoBar)
    {
        var node = infoBar.HiddenChild("Reloading", z: 1);
        // Grown beyond the bar's own size, this fill leaves a thin rim around it.
        node.Fill(Rect.Around(Vector2.Zero, ReloadSize).Grown(Screen.PixelSize), Palette.Ash, z: 0.1f);
        return node.Add(
            new ProgressBar
            {
                Size = ReloadSize,
                Color = Palette.Amber,
                TrackColor = Palette.Ink,
            }
        );
    }
}
