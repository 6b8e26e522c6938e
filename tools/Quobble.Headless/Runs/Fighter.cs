/*
 * Finds out which stage of combat is showing, plays it through the journey and records how each
 * fight ended. Act handles one stage per call, so a caller repeats it until it returns false;
 * encounters are played but leave no entry in Record.
 */
using Quobble.Game.Combat;
using Quobble.Game.Combat.Director;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Rescue;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;

namespace Quobble.Headless.Runs;

/// <summary>Plays whichever fight or close encounter is up, and keeps count.</summary>
internal sealed class Fighter(Journey journey)
{
    private const float LongestFightSeconds = 900;

    public List<(string Kind, bool Won)> Record { get; } = [];

    public static string NameOf(CombatTemplate template) => template.CombatType.ToString().Replace("Combat_", "");

    /// <summary>False when there is none.</summary>
    public bool Act()
    {
        // The order matters: the finish screen is tested before LevelManager, so a finished fight
        // that still shows one is left, not started again.
        if (journey.Showing<Encounter>() is not null)
            journey.PlayEncounter(spare: true);
        else if (journey.Showing<FinishCombatScreen>() is not null && journey.Controls is [var next, ..])
            journey.Click(next);
        else if (journey.Showing<StartScreen>() is not null || journey.Showing<LevelManager>() is not null)
            Fight(journey.StartFight());
        else
            return false;
        return true;
    }

    private void Fight(LevelManager level)
    {
        var won = level.Kind is LastChanceFight ? journey.Crawl() : journey.PlayFight(LongestFightSeconds);
        // A boss is named only where the kind of fight does not already imply one.
        var boss = level.Kind.Boss == eBoss.None && level.Bosses.bossToSpawn != eBoss.None;
        Record.Add((NameOf(level.Template) + (boss ? $" ({level.Bosses.bossToSpawn})" : ""), won));
    }
}
