using Quobble.Game.Town.Training;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>The party tab.</summary>
public sealed class PartyPanel : StopPanel
{
    protected override void OnCreated()
    {
        var rows = new CampShelf(this).Panel.Rows(3);
        var care = rows[1].Columns(2);
        var other = rows[2].Columns(2);
        rows[0].Button("Rest", Open<RestPanel>).ReturnHere();
        care[0].Button("Medkit", Open<MedkitPanel>).ReturnHere();
        care[1].Button("Rations", Open<RationsPanel>).ReturnHere();
        other[0].Button("Techniques", Open<CombatTrainingPanel>).ReturnHere();
        other[1].Button("Put Down", Open<KillPanel>).ReturnHere();
    }
}
