using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

/// <summary>
/// The side games and the ford: a repair is on the disk with its scrap and its hour or not at all, a catch with its
/// food, its mark, its skin and its hour, and a crossing with its result until the player has read it.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    private static readonly (string Name, Func<Journey, int, bool> Reached) Landed = (
        "the catch landed",
        (game, _) => game.World.Find<Player1FishingController>() is { state: >= eRodState.Message }
    );

    private static readonly Dictionary<string, Case> SideGames = new()
    {
        ["mend the car with scrap, to its result and its hour"] = new(
            () => AtStop(city: true),
            game => game.RepairWithScrap(2),
            Repaired
        ),
        ["fish a new kind"] = new(() => AtTheWater(missing: 5), CatchASalmon, Landed),
        ["fish the last kind, which unlocks a skin"] = new(
            () => AtTheWater(missing: 1),
            CatchASalmon,
            Landed,
            ("the collection opened", (game, _) => game.Rod.state == eRodState.DisplayCase)
        ),
        ["cross the horde and earn its achievement"] = new(
            OneCrossingShort,
            game => game.CrossHorde(eHordeApproach.Sneak),
            Crossing
        ),
        ["read a crossing's result after a restart"] = new(
            RestartedOnACrossing,
            ReadAndDriveOn,
            ("the result read", (game, _) => game.Game.Stats.CrossingNews == "")
        ),
    };

    public static TheoryData<string> SideGameNames() => [.. SideGames.Keys];

    [Theory]
    [MemberData(nameof(SideGameNames))]
    public void ARestartAtAnyFrameOfASideGameFindsItBeforeOrAfter(string name) => Check(name, SideGames[name]);

    /// <summary>The first cast of an outing, with a salmon and so many other kinds still to catch.</summary>
    private static Journey AtTheWater(int missing)
    {
        var game = Journey.At("fishing-intro");
        game.Game.Stats.fishCaught = [.. Enumerable.Range(0, RunRecord.FishKinds).Select(kind => kind >= missing)];
        game.Game.Stats.fishCaught[(int)eFishType.Salmon] = false;
        game.Game.Stats.SaveFish(flush: false);
        game.Click("Next");
        return game;
    }

    private static void CatchASalmon(Journey game)
    {
        game.Reel(game.Bite(eFishType.Salmon));
        game.FinishCast();
        game.WaitUntil(() => game.Rod.state == eRodState.Neutral);
    }

    /// <summary>A horde whose crossing earns the third step of its achievement.</summary>
    private static Journey OneCrossingShort()
    {
        var game = AtHorde();
        var core = game.Game.CoreStuff;
        while (core.GetAchievementProgress(EAchievementNames.ACH_Fording) < 2)
            core.IncrementAchievement(EAchievementNames.ACH_Fording);
        game.WaitUntil(() => game.Game.Stats.Unlocks.NoPopups, seconds: 10);
        return game;
    }

    /// <summary>Back on the road after a crash on a crossing's result, which the road is telling.</summary>
    private static Journey RestartedOnACrossing()
    {
        using var crossed = OneCrossingShort();
        crossed.EnterHorde(eHordeApproach.Sneak);
        crossed.WaitFor<FordPopup>(seconds: 15);
        var game = crossed.Reopen(crash: true).Resume();
        game.WaitFor<RoadPopup>(seconds: 10);
        return game;
    }

    private static void ReadAndDriveOn(Journey game)
    {
        game.Click("Okay");
        var miles = game.Game.Stats.distance;
        DriveQuietly(game, () => game.Game.Stats.distance > miles);
    }
}
