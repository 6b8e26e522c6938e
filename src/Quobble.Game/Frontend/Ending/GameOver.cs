using Quobble.Engine.Scenes;

namespace Quobble.Game.Frontend.Ending;

/// <summary>Closes every run: writes its end, then shows the leader's grave or goes straight to the score.</summary>
public sealed class GameOver(Node endScoring, Node endTombstone) : GameComponent
{
    /// <summary>What the screens show of the run, which is already erased.</summary>
    public RunEnd End { get; private set; } = null!;

    public static void Build(Node root)
    {
        var scoring = root.HiddenChild("Scoring");
        var grave = root.HiddenChild("Grave");
        var gameOver = new GameOver(scoring, grave);
        scoring.Add(new ScoreScreen(gameOver));
        grave.Add(new EndTombstone(scoring, gameOver));
        root.Add(gameOver);
    }

    protected override void OnStarted()
    {
        // A win that leads here left its steps and skulls for this write, which may well earn nothing new itself.
        CoreStuff.achievementSystem.StoreHeldSteps();
        SkullInfo.Save(flush: false);
        End = new RunEnd(Stats);
        End.Write();
        (End.LeaderAlive ? endScoring : endTombstone).Active = true;
    }
}
