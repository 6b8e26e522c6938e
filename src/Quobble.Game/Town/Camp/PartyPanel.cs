/*
 * Fills a camp shelf with four buttons that open the pages for resting, medkits, combat training
 * and putting a companion down, each marked with ReturnHere.
 */
using Quobble.Game.Town.Training;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>The party tab.</summary>
public sealed class PartyPanel : StopPanel
{
    protected override void OnCreated()
    {
        var cells = new CampShelf(this).Panel.Grid(2, 2);
        cells[0].Button("Rest", Open<RestPanel>).ReturnHere();
        cells[1].Button("Medkit", Open<MedkitPanel>).ReturnHere();
        cells[2].Button("Techniques", Open<CombatTrainingPanel>).ReturnHere();
        cells[3].Button("Put Down", Open<KillPanel>).ReturnHere();
    }
}
