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
        ["the grave before typing"] = new(LastBreathAboveAGrave, DeclineTheStone, LeaderDead)
        {
            PlayOn = IfNotBegun(DeclineTheStone),
        },
        ["the grave while typing"] = new(
            LastBreathAboveAGrave,
            WriteOnTheStone,
            LeaderDead,
            ("the epitaph carved", (game, _) => game.Game.Stats.MyGrave.Contains("Ran out"))
        )
        {
            PlayOn = IfNotBegun(WriteOnTheStone),
            // Found with the leader dead, the run has ended and its slot is empty: the lines that were being typed
            // are forgotten, as if the player had declined to write, and the earlier grave stays.
            EndsAs = new()
            {
                [LeaderDead.Name] = (earlier, end) => end.With("grave", earlier["before"].Parts["grave"]),
            },
        },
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

    private static void DeclineTheStone(Journey game) => ToTheStone(game).FinishRun();

    private static void WriteOnTheStone(Journey game) => ToTheStone(game).FinishRun("Ran out", "of road", "and food");

    /// <summary>Drives on to the death, and waits at the stone until the player is asked to write on it.</summary>
    private static Journey ToTheStone(Journey game)
    {
        game.DriveUntil(() => game.Showing<EndTombstone>() is not null);
        game.WaitForControl("Yes");
        return game;
    }
}
