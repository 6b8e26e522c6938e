using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Persistence;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// A player who left a grave in an earlier campaign loses the leader: until new lines are entered, a restart finds
/// that grave, its words, miles and part, as they were, and the run ended with its score.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    private const string EarlierGrave = "Here lies&n&Old Tom&n&Drove&n&on&n&empty";

    /// <summary>The run's end is written with the death; the grave waits for its lines.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) LeaderDead = (
        "the leader dead, the earlier grave as it was",
        (game, _) =>
            game.Game.GameManager.LastLevel == SceneNames.GameOver
            && Scored(game)
            && game.Game.Stats.MyGrave == EarlierGrave
    );

    private static readonly Dictionary<string, Case> GraveActions = new()
    {
        ["the grave before typing"] = new(LastBreathAboveAGrave, game => ToTheStone(game).FinishRun(), LeaderDead),
        ["the grave while typing"] = new(
            LastBreathAboveAGrave,
            game => ToTheStone(game).FinishRun("Ran out", "of road", "and food"),
            LeaderDead,
            ("the epitaph carved", (game, _) => game.Game.Stats.MyGrave.Contains("Ran out"))
        ),
    };

    public static TheoryData<string> GraveNames() => [.. GraveActions.Keys];

    [Theory]
    [MemberData(nameof(GraveNames))]
    public void ARestartAtTheGraveKeepsTheEarlierOneUntilTheLinesAreEntered(string name) =>
        Check(name, GraveActions[name]);

    private static Journey LastBreathAboveAGrave()
    {
        var game = LastBreath();
        var stats = game.Game.Stats;
        (stats.MyGrave, stats.MyGraveDistance, stats.MyCarup) = (EarlierGrave, 120, CarParts.Radio);
        stats.SaveGrave(flush: true);
        return game;
    }

    /// <summary>Drives on to the death, and waits at the stone until the player is asked to write on it.</summary>
    private static Journey ToTheStone(Journey game)
    {
        game.DriveUntil(() => game.Showing<EndTombstone>() is not null);
        game.WaitForControl("Yes");
        return game;
    }
}
