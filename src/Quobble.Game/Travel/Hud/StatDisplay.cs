/*
 * Prints the run's numbers as two labels, captions left and values right. They pair up only by
 * line, so both need the same lines in the same order, and the same gap.
 */
using System.Globalization;
using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>The numbers of the run, in dark print for a paper panel.</summary>
public sealed class StatDisplay(Label statText, Label numText) : GameComponent
{
    private const string Captions = "Fuel:\nFood:\nZombie Activity:\nNext Landmark:\nMiles Traveled:";

    public static StatDisplay Build(Area area) =>
        area.Node.Add(
            new StatDisplay(area.Text("", Anchors.Left, Palette.Brown), area.Text("", Anchors.Right, Palette.Ink))
        );

    public void UpdateStatDisplay()
    {
        if (World.Find<GPS>() is not { } gps)
            return;
        // An endless run has a sixth line, so the gap closes from three pixels to one.
        statText.LineGap = numText.LineGap = Stats.Endless ? Screen.PixelSize : 3 * Screen.PixelSize;
        statText.Text = Stats.Endless ? Captions + "\nEndless Score:" : Captions;
        var (left, travelled) = gps.Position.Milestones();
        numText.Text =
            $"{Stock(Stats.fuel)} {Counted.Noun(Stats.fuel, "can")}\n{Stock(Stats.food)} oz\n"
            + $"{TimeOfDay.ZombieActivity(Stats.time)}\n{Counted.Of(left, "mile")}\n{Counted.Of(travelled, "mile")}"
            + (Stats.Endless ? $"\n{EndlessScore.Of(Stats).Total}" : "");
    }

    protected override void OnEnabled() => UpdateStatDisplay();

    /// <summary>
    /// Zero is printed in wine, then the color goes back to ink for the text that follows. Other
    /// amounts keep a decimal point in any locale, as in 2.5.
    /// </summary>
    private static string Stock(float amount) =>
        amount == 0
            ? $"{ColorCode.Of(Palette.Wine)}0{ColorCode.Of(Palette.Ink)}"
            : amount.ToString("G7", CultureInfo.InvariantCulture);
}
