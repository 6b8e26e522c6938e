using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Director;

/// <summary>Ends a fight, once, and hands it over to the results or to whatever follows it.</summary>
public sealed class FightOutcome(LevelManager level) : FightPart(level)
{
    private long lastLossFrame = -1;

    /// <summary>Null while the fight goes on.</summary>
    public bool? Won { get; private set; }

    /// <summary>
    /// Cuts from this fight straight to another, or to a close encounter. A restart goes on from there, so what this
    /// fight counted is written with the launch.
    /// </summary>
    public void LaunchFollowUp(CombatTemplate template)
    {
        Level.Drips.RecycleAll();
        KeepWhatWasCounted();
        Stats.LaunchCombat(template, bImmediate: true);
    }

    /// <summary>
    /// What the fight took and gave, and that it is over, are written together, so a restart on the results finds the
    /// fight behind the party and not ahead of it.
    /// </summary>
    internal void GameOver(bool bPlayerWon) => Game.SaveSystem.InOneWrite(() => End(bPlayerWon));

    private void End(bool won)
    {
        if (Won is not null || !won && GoesOnAfterLoss())
            return;
        Won = won;
        if (Level._Player2Corgi is { IsRunning: true, bIsDead: false, pickup: { } fetched })
            Level._Player.PickupItem(fetched);
        AudioManager.StopMusicImmediate();
        Stats.CurrentCombat = "";
        Level.finishCombatScreen.Node.Active = true;
        var tutorial = Stats.bTutorial;
        Report(won, Level.finishCombatScreen);
        // A tutorial fight is never written: losing it starts the slot over. What a fight that leads on counted waits
        // for the launch or the ending that follows, since until then a restart fights it again.
        if (!tutorial && !Level.finishCombatScreen.LeadsOn)
        {
            KeepWhatWasCounted();
            Stats.Save(true, true);
        }
        else
        {
            Game.CoreStuff.achievementSystem.StopHolding();
            Stats.SkullInfo.StopHolding();
        }
        Level.Node.Active = false;
    }

    /// <summary>
    /// Puts the fight's steps, skulls and changes to the run in the store, for the write that puts the fight behind
    /// the party.
    /// </summary>
    private void KeepWhatWasCounted()
    {
        Game.CoreStuff.achievementSystem.StoreHeldSteps();
        Stats.SkullInfo.StopHolding();
        Stats.SkullInfo.Save(flush: false);
        Game.SaveSystem.KeepHeldRun();
    }

    /// <summary>Two deaths in one frame cost one life.</summary>
    private bool GoesOnAfterLoss()
    {
        if (lastLossFrame == Level.World.Clock.Frame)
            return true;
        lastLossFrame = Level.World.Clock.Frame;
        return Level.Kind.SpendLife();
    }

    private void Report(bool won, FinishCombatScreen results)
    {
        if (Stats.bTutorial)
        {
            if (!won)
                results.LoseTutorial();
        }
        else if (won)
        {
            Level.Bosses.RecordWin();
            Level.Kind.Win(results);
        }
        else
        {
            Level.Kind.Lose(results);
        }
    }
}
