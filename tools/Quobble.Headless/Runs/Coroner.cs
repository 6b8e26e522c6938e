using Quobble.Game;
using Quobble.Game.Core;

namespace Quobble.Headless.Runs;

/// <summary>Works out what the leader died of, from where they were and how they were doing just before.</summary>
internal sealed class Coroner(Journey journey)
{
    /// <summary>Hunger, sickness and radiation together do less than this in an hour.</summary>
    private const int Injury = 13;

    /// <summary>Empty while the leader lives.</summary>
    public string Cause { get; private set; } = "";

    private Stats Stats => journey.Game.Stats;

    public void Observe(Action act)
    {
        var (scene, health, hour) = (journey.Game.GameManager.LastLevel, Stats.Leader.health, Stats.timeTaken);
        var hasEaten = Stats.food > 0;
        act();
        if (Cause == "" && !Stats.PlayerOneAlive())
            Cause = InScene(scene) ?? OfAilment(health / Math.Max(1, Stats.timeTaken - hour), hasEaten);
    }

    private string? InScene(string scene) =>
        scene switch
        {
            SceneNames.Combat or SceneNames.CloseEncounter => $"fight: {Fighter.NameOf(Stats.CurrentCombatTemplate!)}",
            SceneNames.PointOfInterest => "a roadside story",
            SceneNames.Fording => "a horde",
            _ => null,
        };

    private string OfAilment(int lostInAnHour, bool hasEaten) =>
        lostInAnHour >= Injury ? "an injury"
        : Stats.Leader.radiation > PartyMember.SafeRadiation ? "radiation"
        : Stats.Leader.sickness != "" ? "sickness"
        : Stats.FirstAvailablePartyMember() is not null ? "an injury"
        : Stats.Leader.infected ? "a bite"
        : hasEaten ? "exhaustion"
        : "starvation";
}
