using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Persistence.Records;
using Quobble.Game.UI;

namespace Quobble.Game.Persistence;

/// <summary>
/// A slot's run, read only to be looked at. It is read exactly as loading reads it, so a run that previews will load.
/// </summary>
public sealed class SaveSlotInstance : RunRecord
{
    /// <summary>What a slot without a live run is labelled.</summary>
    public const string NEW_GAME = "New Game";

    /// <summary>What a slot's first line says of a party saved before it was named, in the prologue.</summary>
    public const string NOT_YET_NAMED = "Not yet named";

    private readonly string techniques = "";

    public SaveSlotInstance(Stats stats, string? statsString, string? endlessString)
    {
        for (var i = 0; i < players.Length; i++)
            players[i] = new PartyMember(stats);
        if (string.IsNullOrEmpty(statsString))
            return;

        var run = RecordFields.Reading(statsString);
        var endless = RecordFields.Reading(endlessString);
        RunLayout.Run(run, this, ref techniques);
        RunLayout.Endless(endless, this);

        bLastLoadFailed = run.Count == 0 || run.IsDamaged || endless.IsDamaged;
        HasRun = !bLastLoadFailed;
        if (bLastLoadFailed)
            stats.Log.LogError("Threw exception trying to create a new saveslotinstance.");
    }

    /// <summary>The slot is corrupt.</summary>
    public bool bLastLoadFailed { get; }

    /// <summary>The slot holds a readable run, whether or not it can be played on.</summary>
    public bool HasRun { get; }

    public string combatTechnique => techniques;

    /// <summary>The run is past its tutorial and its leader lives.</summary>
    public bool IsUnderWay => HasRun && !bTutorial && Leader.health > 0;

    /// <summary>The leader died after the tutorial, and the run's end was never written: a restart finishes it.</summary>
    public bool HasEnded => HasRun && !bTutorial && Leader.health <= 0;

    /// <summary>
    /// Worth going back to. An endless run is once it has moved: one closed at its first fork has nothing earned to lose,
    /// so its slot reads as a new game, though its keys stay until a new run writes over them. A campaign is once it
    /// has won its first fight.
    /// </summary>
    public bool IsLive => (IsUnderWay && (!Endless || distance > 0)) || ResumesTutorial;

    /// <summary>A campaign saved at a step of its tutorial that it goes on from, rather than from its start.</summary>
    public bool ResumesTutorial =>
        HasRun
        && bTutorial
        && !Endless
        && TutorialState
            is TutorialStates.DefendWon
                or TutorialStates.WalkToCar
                or >= TutorialStates.CarReached
                and <= TutorialStates.Packed;

    /// <summary>The text of the slot's button.</summary>
    public string Label => IsLive ? GetPreviewString() : NEW_GAME;

    /// <summary>The slot as some table of keys has it.</summary>
    public static SaveSlotInstance Of(Stats stats, int slot, Func<string, string?> textOf) =>
        new(
            stats,
            textOf(SaveKeys.InSlot(SaveKeys.STATS_STRING, slot)),
            textOf(SaveKeys.InSlot(SaveKeys.ENDLESS_PROGRESS, slot))
        );

    public string GetPreviewString()
    {
        var mode = Endless ? "Endless Mode" : "Campaign Mode\n" + Difficulties.Name(difficulty);
        var leader = string.IsNullOrWhiteSpace(Leader.playerName) ? NOT_YET_NAMED : Leader.playerName;
        return $"{leader}\n{mode}\n{Counted.Of(Math.Max(0, distance), "mile")}";
    }
}
