/*
 * Reads the run afresh each time the page is enabled, so a technique learned since the last visit
 * shows up in both the slots and the leader's kit. It changes nothing in the run, and pressing a
 * slot only describes its technique.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Town.Training;

/// <summary>The techniques learned so far, and the leader wearing the kit that goes with each.</summary>
public sealed class CombatTrainingPanel : StopPanel
{
    private CombatTrainingLayout view = null!;

    public void DisplayPartInfo(CombatTech? technique)
    {
        view.Name.Text = technique?.name ?? "";
        view.Description.Text =
            technique?.description
            ?? "Trainers in small towns teach techniques. You can keep three in your head at once.";
    }

    protected override void OnCreated() => view = new CombatTrainingLayout(this);

    protected override void OnEnabled()
    {
        DisplayPartInfo(null);
        // Empty slots are disabled here, as they have nothing to describe. The trainer's page
        // leaves them enabled when a lesson can be bought.
        view.Slots.UpdateTechSlots(technique => technique != null);

        var skin = Stats.skinType;
        view.Leader.Play((int)skin);
        // One set of bars at most is visible, and a skin outside these four hides both.
        view.MaleBars.Hidden = skin is not (eSkin.WhiteMaleNude or eSkin.BlackMaleNude);
        view.FemaleBars.Hidden = skin is not (eSkin.WhiteFemaleNude or eSkin.BlackFemaleNude);
        foreach (var (technique, overlay) in view.Overlays)
        {
            overlay.Hidden = !technique.bOn;
            overlay.Play(technique.name);
        }
        view.Dog.Hidden = !Platform.SupportsLocalMultiplayer();
    }
}
