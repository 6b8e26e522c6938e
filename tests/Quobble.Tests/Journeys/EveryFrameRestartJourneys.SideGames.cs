using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using Quobble.Headless.Saves;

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

    private static readonly (string Name, Func<Journey, int, bool> Reached) CollectionOpened = (
        "the collection opened",
        (game, _) => game.World.Find<Player1FishingController>() is { state: eRodState.DisplayCase }
    );

    /// <summary>The result of a crossing shows the banners that it held back, and writes them told.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) CrossingShown = (
        "the crossing's result shown",
        (game, _) => game.Showing<FordPopup>() is not null
    );

    private const string SkinUnlocked = "Skin Unlocked";

    private static readonly Dictionary<string, Case> SideGames = new()
    {
        ["mend the car with scrap, to its result and its hour"] = new(() => AtStop(city: true), MendWithScrap, Repaired)
        {
            PlayOn = ThenWhatIsOwed(IfNotBegun(MendWithScrap)),
        },
        ["mend the car with scrap on the road, and read the road after its hour"] = new(
            OnTheRoadWithScrap,
            game =>
            {
                MendOnTheRoad(game);
                ReadTheRoad(game);
            },
            Repaired
        )
        {
            PlayOn = ThenTheRoadRead(ThenWhatIsOwed(IfNotBegun(MendOnTheRoad))),
        },
        ["fish a new kind"] = new(() => AtTheWater(missing: 5), CatchASalmon, Landed)
        {
            PlayOn = ThenWhatIsOwed(IfNotBegun(FishForASalmon)),
        },
        ["fish the last kind, which unlocks a skin"] = new(
            () => AtTheWater(missing: 0),
            CatchASalmon,
            Landed,
            CollectionOpened
        )
        {
            PlayOn = ThenWhatIsOwed(IfNotBegun(FishForASalmon), (Landed.Name, SkinUnlocked)),
        },
        ["fish the last kind at a stop"] = new(AtTheStopsWater, FishAtTheStop, Landed, CollectionOpened)
        {
            PlayOn = ThenWhatIsOwed(IfNotBegun(FishAtTheStop), (Landed.Name, SkinUnlocked)),
        },
        ["cross the horde and earn its achievement"] = new(
            OneCrossingShort,
            game => game.CrossHorde(eHordeApproach.Sneak),
            Crossing,
            CrossingShown
        )
        {
            PlayOn = ThenTheCrossingTold(
                (game, found) =>
                {
                    IfNotBegun(again => again.CrossHorde(eHordeApproach.Sneak))(game, found);
                    if (found == Crossing.Name)
                        game.WaitForText("Achievement Unlocked", seconds: 5);
                    else if (found == CrossingShown.Name)
                        TheResultAlone(game);
                }
            ),
        },
        ["let a crossing's result stand, then answer it"] = new(AtACrossingsResult, AnswerAfterAWhile)
        {
            PlayOn = ThenTheCrossingTold(
                (game, found) =>
                {
                    if (found == "before")
                        TheResultAlone(game);
                }
            ),
        },
        ["read a crossing's result after a restart"] = new(
            RestartedOnACrossing,
            ReadAndDriveOn,
            ("the result read", (game, _) => game.Game.Stats.CrossingNews == "")
        )
        {
            PlayOn = (game, found) =>
            {
                if (found == "before")
                    AgainFromBefore(game, ReadAndDriveOn);
                else if (found != "after")
                    AgainFromBefore(game, DriveOn);
            },
        },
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

    /// <summary>
    /// The stop's rest menu, two hours chosen for fishing, and the salmon the last kind to catch. June's radiation is
    /// gone, so that the hour a catch owes comes out the same whenever it passes.
    /// </summary>
    private static Journey AtTheStopsWater()
    {
        var game = AtStop(city: true);
        var stats = game.Game.Stats;
        stats.players[2].radiation = 0;
        stats.fishCaught = [.. Enumerable.Range(0, RunRecord.FishKinds).Select(_ => true)];
        stats.fishCaught[(int)eFishType.Salmon] = false;
        stats.SaveFish(flush: false);
        return game;
    }

    private static void FishAtTheStop(Journey game)
    {
        game.ChooseRestHours(2);
        game.Click("Fish", "Next");
        CatchASalmon(game);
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
        game.OneCrossingShortOfFording();
        return game;
    }

    /// <summary>A crossing's result up at the ford, with the banner of the achievement it earned shown.</summary>
    private static Journey AtACrossingsResult()
    {
        var game = OneCrossingShort();
        game.EnterHorde(eHordeApproach.Sneak);
        game.WaitFor<FordPopup>(seconds: 15);
        game.WaitUntil(() => game.Banners.Contains(EAchievementNames.ACH_Fording));
        return game;
    }

    /// <summary>The player reads the result for a while before answering it.</summary>
    private static void AnswerAfterAWhile(Journey game)
    {
        game.Wait(seconds: 3);
        game.Click("Okay");
        game.WaitUntil(() => game.World.Find<FordScene>() is null);
    }

    /// <summary>
    /// A restart after a crossing's result had shown its banners tells the result on the road, and shows none of
    /// them again: each is shown once in all.
    /// </summary>
    private static void TheResultAlone(Journey game)
    {
        game.WaitFor<RoadPopup>(seconds: 10);
        if (game.Banners.Count > 0)
            throw game.Failure(
                $"The road showed again what the crossing's result had shown: {string.Join(", ", game.Banners)}."
            );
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
        DriveOn(game);
    }

    private static void DriveOn(Journey game)
    {
        var miles = game.Game.Stats.distance;
        DriveQuietly(game, () => game.Game.Stats.distance > miles);
    }

    /// <summary>From the road, as a player goes fishing: the rest menu's hours, the water, and a salmon.</summary>
    private static void FishForASalmon(Journey game)
    {
        game.PullOver();
        game.ChooseRestHours(3);
        game.Click("Fish", "Next");
        CatchASalmon(game);
    }

    /// <summary>
    /// The wrench game on two scrap, and the hour it owes. The hour meets the action's chances whether it passes
    /// after the result or after a restart on it, so that the party's bars come out the same.
    /// </summary>
    private static void MendWithScrap(Journey game)
    {
        game.PlayWrenchGame(2);
        game.World.Random.Reseed(ActionSeed);
        game.Click("Done");
        game.DriveUntil(() => !game.Game.GameManager.bTimePopup);
        game.Click("Back");
    }

    /// <summary>On the road at two in the afternoon, with scrap and a dented car: the repair's hour ends the midday lull.</summary>
    private static Journey OnTheRoadWithScrap()
    {
        var game = AfterAnHour();
        (game.Game.Stats.scrap, game.Game.Stats.carHealth, game.Game.Stats.time) = (8, 50, 14);
        return game;
    }

    /// <summary>Pulls over, mends the car and drives on once the hour has passed.</summary>
    private static void MendOnTheRoad(Journey game)
    {
        game.PullOver();
        MendWithScrap(game);
        game.Click("Back");
    }

    /// <summary>
    /// On the road, its numbers are read once nothing is left to pass or to read; whether the hour passed at the stop or
    /// under the road after a restart, the dashboard reads the food and the zombies of the run as it now stands.
    /// </summary>
    private static void ReadTheRoad(Journey game)
    {
        game.WaitUntil(() =>
            game.Showing<RoadPanel>() is not null && !game.Game.GameManager.bTimePopup && !game.Road.PopUp
        );
        var stats = game.Game.Stats;
        var numbers = game.Texts.Single(text => text.Contains(" oz\n", StringComparison.Ordinal)).Split('\n');
        var (food, zombies) = ($"{stats.food} oz", TimeOfDay.ZombieActivity(stats.time));
        if ((numbers[1], numbers[2]) != (food, zombies))
            throw game.Failure(
                $"The road reads {numbers[1]} and {numbers[2]}, where the run holds {food} and {zombies}."
            );
    }

    private static RestartWatch.PlayOn ThenTheRoadRead(RestartWatch.PlayOn playOn) =>
        (game, found) =>
        {
            playOn(game, found);
            ReadTheRoad(game);
        };

    /// <summary>
    /// Found on a result, the run resumes with what the restart kept owed: the player waits for it, reading what the
    /// hours bring, until there is something to do; by then it must all be settled, with the same chances as after
    /// the uninterrupted result.
    /// </summary>
    /// <param name="banner">The moment found whose banner a restart kept untold, and the banner's heading.</param>
    private static RestartWatch.PlayOn ThenWhatIsOwed(
        RestartWatch.PlayOn playOn,
        (string Found, string Heading)? banner = null
    ) =>
        (game, found) =>
        {
            playOn(game, found);
            if (found is "before" or "after")
                return;
            if (found == banner?.Found)
                game.WaitForText(banner.Value.Heading, seconds: 5);
            game.World.Random.Reseed(ActionSeed);
            UntilThePlayerCanAct(game);
        };

    /// <summary>Reads each message as it comes, until some other control can be used.</summary>
    private static void UntilThePlayerCanAct(Journey game) =>
        game.WaitUntil(
            () =>
            {
                if (game.Showing<RoadPopup>() is { } popup and not RoadPopupPrompt)
                {
                    game.Click("Okay");
                    return false;
                }
                return game.Controls.Count > 0;
            },
            description: "something that the player can do"
        );
}
