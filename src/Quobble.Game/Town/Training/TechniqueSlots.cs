using Microsoft.Extensions.Logging;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Training;

/// <summary>A button for each of the three techniques that the party can know at once.</summary>
internal sealed class TechniqueSlots
{
    private const int Count = 3;

    private readonly Stats stats;
    private readonly Button[] buttons;
    private CombatTech[] learned = [];

    /// <param name="chosen">Takes the slot's technique, or null for an empty slot.</param>
    public TechniqueSlots(Area area, Action<CombatTech?> chosen)
    {
        stats = area.Node.Game.Stats;
        buttons =
        [
            .. area.Rows(Count)
                .Select((row, i) => row.Button("", () => chosen(learned.ElementAtOrDefault(i))).Named($"Slot {i + 1}")),
        ];
    }

    public void UpdateTechSlots(Func<CombatTech?, bool> enabled)
    {
        learned = [.. stats.CombatTraining.List.Where(technique => technique.bOn)];
        if (learned.Length > Count)
            stats.Log.LogError("More than 3 Combat Techs are equipped!!!");
        foreach (var (i, button) in buttons.Index())
        {
            var technique = learned.ElementAtOrDefault(i);
            (button.Text, button.Enabled) = (technique?.name ?? "None", enabled(technique));
        }
    }
}
