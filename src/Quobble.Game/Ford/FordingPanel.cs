/*
 * Offers the ways past the horde and shows its size, mood and the time of day. Sneak and Fight
 * hand over to the scene's Cross, while waiting passes an hour and only then rolls a new horde, so
 * that its size follows the new clock. The layout is built on creation, and its texts are filled
 * in again on enabling.
 */
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Game.Ford;

/// <summary>The ways across, and waiting an hour for a better horde.</summary>
public sealed class FordingPanel(FordScene ford) : GameComponent
{
    private const int FightsForNoPrisoners = 4;

    private FordChoiceLayout layout = null!;

    private FordingState Horde => ford.fordingState;

    public void Sneak() => ford.Cross(eHordeApproach.Sneak);

    public void Fight()
    {
        // The count stops at 4, so a fifth fight finds it at 4 and raises the achievement again.
        Stats.Fords = Math.Min(FightsForNoPrisoners, Stats.Fords + 1);
        if (Stats.Fords == FightsForNoPrisoners)
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_TakeNoPrisoners);
        ford.Cross(eHordeApproach.Fight);
    }

    public void WaitAnHour() =>
        ford.PassTime(
            1,
            () =>
            {
                Horde.CalculateHorde();
                Describe();
            }
        );

    protected override void OnCreated() => layout = new FordChoiceLayout(this, ford.ShowMercs);

    protected override void OnEnabled()
    {
        Describe();
        layout.Mercs.Shown = Horde.hasMercs;
        if (Horde.HasPartFor(eHordeApproach.Sneak))
            layout.Sneak.Text = "Automatically sneak through";
        if (Horde.HasPartFor(eHordeApproach.Fight))
            layout.Fight.Text = "Automatically fight through";
    }

    private void Describe()
    {
        layout.Size.Text = Horde.hordeSize.ToString();
        layout.Disposition.Text = Horde.hordeDisposition.ToString();
        layout.Time.Text = TimeOfDay.Clock(Stats.time);
        ford.ShowHorde();
    }
}
