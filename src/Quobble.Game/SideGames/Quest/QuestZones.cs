using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Keeps only the stretch of road around the car switched on.</summary>
public sealed class QuestZones(Node[] environments) : Component
{
    /// <summary>Only the zones next to the car stay on. The log lists the six around it that the road has.</summary>
    public void LoadZone(int zone)
    {
        for (var i = 0; i < environments.Length; i++)
            environments[i].Active = IsNear(i, zone);
        var handled = Enumerable.Range(zone - 3, 6).Where(i => i >= 0 && i < environments.Length);
        Log.LogInformation(
            "Zone: {Zone}: {Zones}",
            zone,
            string.Concat(handled.Select(i => FormattableString.Invariant($"{i} {(IsNear(i, zone) ? "on" : "off")}. ")))
        );
    }

    protected override void OnCreated() => LoadZone(0);

    private static bool IsNear(int i, int zone) => i >= zone - 2 && i <= zone + 1;
}
