using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Keeps only the stretch of road around the car switched on.</summary>
public sealed class QuestZones(Node[] environments) : Component
{
    public void LoadZone(int zone)
    {
        for (var i = 0; i < environments.Length; i++)
            environments[i].Active = i >= zone - 2 && i <= zone + 1;
        Log.LogDebug("Zone: {Zone}", zone);
    }

    protected override void OnCreated() => LoadZone(0);
}
