using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Persistence;
using Quobble.Game.Stories;
using Quobble.Game.Town.Garage;
using Quobble.Game.Town.Menu;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Events;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using Quobble.Headless.Saves;

namespace Quobble.Tests.Journeys;

/// <summary>
/// Across the game, a restart at any frame of an action, by a crash or by closing the window, finds the action not
/// begun or wholly done, never half done and never counted twice; and closing writes nothing that a crash would not
/// leave. Each action starts from a calm moment under a fixed seed and is played to the next; each restart is then
/// taken into its slot from the title and played on to the action's end, which must be the uninterrupted action's.
/// </summary>
public sealed partial class EveryFrameRestartJourneys
{
    private const int ShoeboxStory = 25;

    /// <summary>
    /// The chances that the action meets, in the game played and in a restart that plays it again from before, so
    /// that the hours, the repairs and the fights it draws come out the same.
    /// </summary>
    private const int ActionSeed = 7;

    /// <param name="Moments">Moments within the action at which it rightly writes, as the game stands then.</param>
    private sealed record Case(
        Func<Journey> Setup,
        Action<Journey> Play,
        params (string Name, Func<Journey, int, bool> Reached)[] Moments
    )
    {
        /// <summary>Brings a restarted game to the action's end from the moment that the restart found.</summary>
        public RestartWatch.PlayOn? PlayOn { get; init; }

        /// <summary>For a moment found, the end that its play-on reaches where that is not the action's own.</summary>
        public Dictionary<string, RestartWatch.Moment>? EndsAs { get; init; }
    }

    /// <summary>
    /// Restarts that do not yet play on to the uninterrupted end, by action and the moment they find, and why: each
    /// must still fail to, so that a mend takes it off this list.
    /// </summary>
    private static readonly Dictionary<(string Action, string Found), string> PlaysOnWrong = new() { };

    private static readonly (string Name, Func<Journey, int, bool> Reached) Fighting = (
        "the fight launched",
        (game, _) => game.World.Find<LevelManager>() is { IsRunning: true }
    );

    /// <summary>Its end is written with the results; what it pays for a job is handed over at the jobs board.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) Results = (
        "the fight's results",
        (game, _) => game.Showing<FinishCombatScreen>() is not null
    );

    /// <summary>The hour that draws a road fight is written with the hour; the fight only as it is launched.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) HourOfTheFight = (
        "the hour that brings the fight",
        (game, from) => game.Game.Stats.time != from
    );

    /// <summary>
    /// The pause after an endless hour ends by counting its miles towards the skulls, in a write of its own; for the
    /// hour that reaches a stop, that comes once the car has left it.
    /// </summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) MilesCounted = (
        "the last hour's miles counted",
        (game, _) => game.Game.Stats.UncountedMiles == 0
    );

    /// <summary>The hour that reaches a stop is written with its miles; the stop's picture writes the visit.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) HourThatArrives = (
        "the hour that reaches the stop",
        (game, from) => game.Game.Stats.time != from
    );

    private static readonly (string Name, Func<Journey, int, bool> Reached) CloseUp = (
        "the encounter launched",
        (game, _) => game.Showing<Encounter>() is not null
    );

    private static readonly (string Name, Func<Journey, int, bool> Reached) Repairing = (
        "the wrench game begun",
        (game, _) => game.Showing<WrenchGame>() is not null
    );

    /// <summary>The hours that the repair took pass after it, as a rest's do.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) Repaired = (
        "the repair made",
        (game, _) => game.CanClick("Done")
    );

    /// <summary>A crossing is settled as the party sets off, with its result kept until it is read.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) Crossing = (
        "the crossing settled",
        (game, _) => game.Game.Stats.CrossingNews != ""
    );

    /// <summary>An achievement earned in a fight, announced as it is earned.</summary>
    private static readonly (string Name, Func<Journey, int, bool> Reached) Announced = (
        "the achievement announced",
        (game, _) =>
            game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_Zombicide)
            >= game.Game.CoreStuff.GetAchievement(EAchievementNames.ACH_Zombicide).unlockValue
    );

    private static readonly (string Name, Func<Journey, int, bool> Reached) PartFound = (
        "the part found",
        (game, _) => game.Showing<CarUpgradeChoice>() is not null
    );

    private static readonly (string Name, Func<Journey, int, bool> Reached) AtTheGrave = (
        "at the grave",
        (game, _) => game.Showing<Tombstone>() is not null
    );

    /// <summary>
    /// Moments whose write holds only a part of what the game has then: an achievement earned in a fight is written
    /// with the counts from before the fight, and nothing else of it.
    /// </summary>
    private static readonly Dictionary<string, RestartWatch.Moment> PartWrites = new()
    {
        [Announced.Name] = (earlier, now) => WithTheUnlocks(earlier[Fighting.Name], now),
    };

    private static readonly Dictionary<string, Case> Actions = new()
    {
        ["buy"] = Deal(city: true, game => game.Buy(eResource.Ammo, steps: 2)),
        ["buy a spare"] = Deal(city: true, game => game.Buy(eResource.Tire)),
        ["sell"] = Deal(city: true, game => game.Sell(eResource.Food, steps: 2)),
        ["trade"] = Deal(city: true, game => game.TakeFirstAffordableTrade()),
        ["fit a part at the auto shop"] = Deal(city: true, game => game.Click("Auto Shop", "Upgrade", "Buy")),
        ["pay for a repair"] = Deal(city: true, game => game.PayForRepairs()),
        ["take a lesson"] = Deal(city: false, game => game.Click("Trainer", Techniques.BodyArmor)),
        ["rest an hour"] = Deal(city: true, game => game.Rest(1)),
        ["use a medkit"] = Deal(city: true, game => game.UseMedkit(game.Game.Stats.players[2])),
        ["put a member down"] = new(() => Journey.At("stop-party"), PutDown, CloseUp)
        {
            PlayOn = (game, found) =>
                CloseUpOn(
                    game,
                    found,
                    again =>
                    {
                        again.Click("Party");
                        PutDown(again);
                    }
                ),
        },
        ["play the wrench game"] = new(() => AtStop(city: true), MendWithScrap, Repairing, Repaired)
        {
            PlayOn = ThenWhatIsOwed(IfNotBegun(MendWithScrap)),
        },
        ["fight a job"] = Fought(JobAtStop, ChooseJob, FightAtStop, Fighting, Results),
        ["unlock an achievement in a fight"] = Fought(
            OneKillShort,
            ChooseJob,
            KillOneAtStop,
            Fighting,
            Announced,
            Results
        ),
        ["scavenge"] = Fought(() => AtStop(city: true), Scavenge, FightAtStop, Fighting, Results),
        ["pick up an ammunition box"] = Fought(() => AtStop(city: true), Scavenge, PickUpAmmo, Fighting, Results),
        ["drive an hour"] = new(AfterAnHour, DriveAnHour) { PlayOn = IfNotBegun(DriveAnHour) },
        ["fight on the road"] = Fought(AfterAnHour, DrawARoadFight, Fight, HourOfTheFight, Fighting, Results),
        ["find a part on the road"] = new(FullyFitted, FindAPart, PartFound)
        {
            PlayOn = (game, found) =>
            {
                if (found == "before")
                    AgainFromBefore(game, DrawAPart);
                if (found != "after")
                    FitThePart(game);
            },
        },
        ["choose in a story"] = new(() => AtStory("1d"), TradeAMember)
        {
            PlayOn = BackOnTheRoadIf("before"),
            EndsAs = AsFound("before"),
        },
        // The story's fight is not written as it is launched, since it cannot go on without the story.
        ["fight in a story"] = Fought(() => AtStory("1b"), ChooseToFight, FightInAStory, Fighting, Results) with
        {
            PlayOn = BackOnTheRoadIf("before"),
            EndsAs = AsFound("before"),
        },
        ["dig at a grave"] = new(AtGrave, Dig, AtTheGrave)
        {
            PlayOn = (game, found) =>
            {
                if (found == "before")
                    AgainFromBefore(
                        game,
                        again =>
                        {
                            AskAboutAGrave(again);
                            Dig(again);
                        }
                    );
                else if (found == AtTheGrave.Name)
                    BackOnTheRoad(game);
            },
            EndsAs = AsFound(AtTheGrave.Name),
        },
        ["meet a grave's zombie"] = new(() => Journey.At("end-tombstone-hand"), MeetTheZombie, CloseUp)
        {
            PlayOn = (game, found) =>
            {
                if (found == "before")
                    BackOnTheRoad(game);
                else
                    CloseUpOn(game, found, MeetTheZombie);
            },
            EndsAs = AsFound("before"),
        },
        ["sneak past the horde"] = new(AtHorde, game => game.CrossHorde(eHordeApproach.Sneak), Crossing)
        {
            PlayOn = ThenTheCrossingTold(IfNotBegun(game => game.CrossHorde(eHordeApproach.Sneak))),
        },
        ["fail to sneak past the horde"] = new(AtRavenousHorde, game => game.CrossHorde(eHordeApproach.Sneak), Crossing)
        {
            PlayOn = ThenTheCrossingTold(
                (game, found) =>
                {
                    if (found != "before")
                        return;
                    MakeRavenous(game);
                    AgainFromBefore(game, again => again.CrossHorde(eHordeApproach.Sneak));
                }
            ),
        },
        ["cross the horde with mercenaries"] = new(
            AtHorde,
            game => game.CrossHorde(eHordeApproach.Merc),
            ("the mercenaries hired", (game, _) => game.Game.GameManager.bTimePopup),
            ("the hours waited", (game, from) => game.Game.Stats.time != from)
        )
        {
            PlayOn = ThenTheCrossingTold(
                (game, found) =>
                {
                    if (found != "before")
                        return;
                    OfferMercenaries(game);
                    AgainFromBefore(game, again => again.CrossHorde(eHordeApproach.Merc));
                }
            ),
        },
        // The fork is taken at 0 miles, and the first hour that moves the car is past the action's end.
        ["take the endless fork"] = new(() => Journey.At("endless-route"), TakeTheFork)
        {
            PlayOn = NothingToGoOnWith(slot: 1),
            EndsAs = AsFound("before", "after"),
        },
        ["arrive in endless mode"] = new(NearlyThere, Arrive, MilesCounted, HourThatArrives)
        {
            PlayOn = (game, found) =>
            {
                if (found == "before" || found == MilesCounted.Name)
                    AgainFromBefore(game, Arrive);
                // The road comes back at the stop that the hour reached, and goes on into its picture.
                else if (found == HourThatArrives.Name)
                    game.WaitUntil(() => game.Game.Stats.LocationState == eLocationState.ArrivedAndAfterMessages);
            },
        },
        ["fight a boss"] = Fought(() => Launched("BearTemplate"), _ => { }, Fight, Results),
        ["win the finale"] = Fought(
            FinaleWithMarathonEarned,
            _ => { },
            WinTheFinale,
            ("the ending", (game, _) => game.Showing<ScoreScreen>() is not null)
        ),
        ["die on the road"] = new(
            LastBreath,
            DieAndLeaveAStone,
            ("the leader dead", (game, _) => game.Game.GameManager.LastLevel == SceneNames.GameOver && Scored(game)),
            ("the epitaph carved", (game, _) => game.Showing<ScoreScreen>() is not null && Scored(game))
        )
        {
            PlayOn = IfNotBegun(DieAndLeaveAStone),
            // The lines are typed after the run's end is written; a restart before they are entered is a skip, which
            // keeps the grave that the player left before.
            EndsAs = new()
            {
                ["the leader dead"] = (earlier, end) => end.With("grave", earlier["before"].Parts["grave"]),
            },
        },
    };

    public static TheoryData<string> Names() => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ARestartAtAnyFrameFindsTheActionBeforeOrAfter(string name) => Check(name, Actions[name]);

    /// <summary>
    /// The table reads the disk once a frame's writes have landed, so a crash between two lines of one frame is not
    /// among the folders it takes: a frame that hands on two, like a write made outside the frame's line, fails it.
    /// </summary>
    [Fact]
    public void AFrameThatHandsOnTwoLinesFailsTheTable()
    {
        using var game = new Journey();
        game.WaitUntilReady();
        var (store, step, frames) = (game.Game.SaveSystem, game.RunFrame, 0);
        game.RunFrame = () =>
        {
            step();
            if (frames++ != 3)
                return;
            foreach (var half in (int[])[1, 2])
            {
                store.SetInt("Halves", half);
                store.Flush(saveToCloud: false);
            }
        };
        var watch = new RestartWatch(game, journey => SaveRecord.Of(journey.Game));

        var failure = Assert.Throws<JourneyException>(() => watch.Play(() => game.Wait(seconds: 1)));
        Assert.Contains("handed on 2 lines", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>Plays the action, restarting at every frame, and fails on any restart that it does not account for.</summary>
    /// <param name="partWrites">Moments of this action whose write holds only a part of the game then.</param>
    /// <param name="saved">Moments that the game saves, which a crash in their frame must find on the disk.</param>
    private static void Check(
        string name,
        Case action,
        Dictionary<string, RestartWatch.Moment>? partWrites = null,
        IReadOnlySet<string>? saved = null
    )
    {
        var (setup, play, moments) = action;
        using var game = setup();
        Settle(game.Game.Stats);
        var watch = new RestartWatch(game, journey => SaveRecord.Of(journey.Game));
        var hour = game.Game.Stats.time;
        foreach (var (moment, reached) in moments)
            watch.Between(
                moment,
                () => reached(game, hour),
                partWrites?.GetValueOrDefault(moment) ?? PartWrites.GetValueOrDefault(moment),
                saved?.Contains(moment) == true
            );

        // Every restart is played on to the action's end, so an action without a way to play on is not yet checked.
        Assert.True(action.PlayOn is not null, $"{name} has no play-on for its restarts.");
        watch.PlayingOn(action.PlayOn, action.EndsAs);

        var problems = watch.Play(() =>
        {
            game.World.Random.Reseed(ActionSeed);
            play(game);
        });

        Assert.True(problems.Count == 0, $"{name}:\n" + string.Join("\n", problems));
        var unlisted = watch.PlayOnFaults.Where(fault => !PlaysOnWrong.ContainsKey((name, fault.Found))).ToList();
        Assert.True(unlisted.Count == 0, $"{name}, played on:\n" + string.Join("\n", unlisted.Select(f => f.Fault)));
        foreach (var ((listed, found), why) in PlaysOnWrong)
            Assert.False(
                listed == name && !watch.PlayOnFaults.Exists(fault => fault.Found == found),
                $"{name}, found at \"{found}\", now plays on to its end: take it off the list ({why})."
            );
    }

    /// <summary>A deal at the stocked stop, which a restart before it makes again once back in town.</summary>
    private static Case Deal(
        bool city,
        Action<Journey> deal,
        params (string Name, Func<Journey, int, bool> Reached)[] moments
    ) => new(() => AtStop(city), deal, moments) { PlayOn = IfNotBegun(deal) };

    /// <summary>
    /// An action that leads into a fight. Found before, it is played whole; found in the fight, which the slot
    /// resumes from its launch, the fight is fought out and what follows it played; found at its results, it is done.
    /// </summary>
    private static Case Fought(
        Func<Journey> setup,
        Action<Journey> wayIn,
        Action<Journey> fight,
        params (string Name, Func<Journey, int, bool> Reached)[] moments
    ) =>
        new(
            setup,
            game =>
            {
                wayIn(game);
                fight(game);
            },
            moments
        )
        {
            PlayOn = (game, found) =>
            {
                if (found == "before")
                    AgainFromBefore(game, wayIn);
                if (found == "before" || game.Game.Stats.CurrentCombat != "")
                    fight(game);
                CollectPay(game);
            },
        };

    /// <summary>A job's pay that a restart left owed is handed over at the jobs board, where the player goes for it.</summary>
    private static void CollectPay(Journey game)
    {
        if (!game.Game.Stats.Market.PayIsOwed)
            return;
        BackInTown(game);
        game.Click("Jobs");
        game.Step();
    }

    /// <summary>Found before, the way into a close encounter is taken; found in it, it is played to its end.</summary>
    private static void CloseUpOn(Journey game, string found, Action<Journey> whole)
    {
        if (found == "before")
            AgainFromBefore(game, whole);
        else if (found == CloseUp.Name)
        {
            game.PlayEncounter();
            game.WaitForScene(SceneNames.Road);
        }
    }

    /// <summary>A stop that a restart comes back to opens on its picture; the player goes on into town.</summary>
    private static void BackInTown(Journey game)
    {
        if (game.Game.Stats.LocationState is not (eLocationState.Arrived or eLocationState.ArrivedAndAfterMessages))
            return;
        game.WaitUntil(() => game.Showing<CityPanel>() is not null || game.Showing<MenuPanel>() is not null);
        if (game.Showing<CityPanel>() is not null)
            game.EnterTown();
    }

    /// <summary>
    /// Takes the fight from its intro to its first frame; from there, a fight resumed after a restart meets the same
    /// chances as the one played.
    /// </summary>
    private static LevelManager StartFight(Journey game)
    {
        var level = game.StartFight();
        game.World.Random.Reseed(ActionSeed);
        return level;
    }

    /// <summary>
    /// A grave or a story by the road is not written as a place to come back to, nor is a story's fight: the slot
    /// opens on the road after the hour that found it, with what the grave or the rest of the story would have given
    /// not to be had, and nothing of it given twice.
    /// </summary>
    private static void BackOnTheRoad(Journey game)
    {
        game.WaitFor<RoadPanel>();
        if (game.Game.GameManager.LastLevel != SceneNames.Road)
            throw game.Failure("The slot did not open on the road.");
    }

    private static RestartWatch.PlayOn BackOnTheRoadIf(string found) =>
        (game, at) =>
        {
            if (at == found)
                BackOnTheRoad(game);
        };

    /// <summary>A restart that finds any of these moments ends as it found it.</summary>
    private static Dictionary<string, RestartWatch.Moment> AsFound(params string[] moments) =>
        moments.ToDictionary(moment => moment, moment => (RestartWatch.Moment)((earlier, _) => earlier[moment]));

    /// <summary>
    /// A crossing that a restart cut short is told once on the road, before it drives on; the player reads it, as the
    /// uninterrupted crossing's result was read at the ford.
    /// </summary>
    private static RestartWatch.PlayOn ThenTheCrossingTold(RestartWatch.PlayOn playOn) =>
        (game, found) =>
        {
            playOn(game, found);
            var news = game.Game.Stats.CrossingNews;
            if (news == "")
                return;
            game.WaitFor<RoadPopup>(seconds: 10);
            game.Click("Okay");
            game.WaitUntil(() => game.Game.Stats.CrossingNews == "");
            game.Step();
            if (game.World.Running<RoadPopup>().Any(popup => popup.Message == news))
                throw game.Failure("The road told the crossing's result a second time.");
        };

    /// <summary>
    /// An endless run that has not yet moved reads as a new game in its slot, which offers a new run: the player finds
    /// nothing to go on with. Its keys stay on the disk as the restart found them until a new run is begun over them.
    /// </summary>
    private static RestartWatch.PlayOn NothingToGoOnWith(int slot) =>
        (game, _) =>
        {
            var stats = game.Game.Stats;
            if (stats.PreviewSlot(slot) is { IsLive: true } live)
                throw game.Failure($"The slot reads \"{live.Label}\", where a run at 0 miles reads as new.");
            game.OpenSlot(slot + 1);
            game.WaitUntil(() => game.CanClick("Endless"), description: "the choice of a new run");
            game.Click("Cancel");
            // Read as every restart is read, to see what stays on the disk.
            stats.CurrentSaveSlot = slot;
            stats.Load();
        };

    /// <summary>Found before, the action is played whole; found anywhere else, it is done already.</summary>
    private static RestartWatch.PlayOn IfNotBegun(Action<Journey> play) =>
        (game, found) =>
        {
            if (found == "before")
                AgainFromBefore(game, play);
        };

    /// <summary>Plays the action in a restart that found it not begun, meeting the chances that it met.</summary>
    private static void AgainFromBefore(Journey game, Action<Journey> play)
    {
        BackInTown(game);
        game.World.Random.Reseed(ActionSeed);
        play(game);
    }

    /// <summary>The record before the fight, with the achievements that are earned now at their counts now.</summary>
    private static SaveRecord WithTheUnlocks(SaveRecord before, SaveRecord now)
    {
        var counts = before.Parts["achievements"].Split(',');
        var nowCounts = now.Parts["achievements"].Split(',');
        foreach (var name in now.Parts["unlocked"].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var index = (int)Enum.Parse<EAchievementNames>(name);
            counts[index] = nowCounts[index];
        }
        return before.With("achievements", string.Join(',', counts)).With("unlocked", now.Parts["unlocked"]);
    }

    /// <summary>Writes all that the setup left in memory, so that the action starts from what is on disk.</summary>
    private static void Settle(Stats stats)
    {
        stats.Market.Save(flush: false);
        stats.SkullInfo.Save(flush: false);
        stats.SaveEndless(flush: false);
        stats.Save(true, true);
    }

    /// <summary>The stocked stop, with a job on its board.</summary>
    private static Journey AtStop(bool city)
    {
        var game = StockedStop.Open(city);
        var market = game.Game.Stats.Market;
        market.Jobs = [market.GenerateJob("Defense", eResource.Money, 14, 2)];
        market.Save(flush: true);
        return game;
    }

    private static Journey JobAtStop()
    {
        var game = AtStop(city: true);
        game.Click("Town");
        return game;
    }

    /// <summary>A kill in the job's fight earns the zombie hunter's achievement.</summary>
    private static Journey OneKillShort()
    {
        var game = JobAtStop();
        var core = game.Game.CoreStuff;
        var goal = core.GetAchievement(EAchievementNames.ACH_Zombicide).unlockValue;
        while (core.GetAchievementProgress(EAchievementNames.ACH_Zombicide) < goal - 1)
            core.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        game.Game.Stats.Save(true, true);
        return game;
    }

    private static void PutDown(Journey game)
    {
        game.PlayEncounterFrom("Put Down", "Otis");
    }

    private static void ChooseJob(Journey game) => game.Click("Jobs", "Job 1", "Okay");

    private static void Scavenge(Journey game) => game.Click("Supplies", "Scavenge");

    /// <summary>Wins the stop's fight and leaves its results.</summary>
    private static void FightAtStop(Journey game)
    {
        StartFight(game);
        WinOutright(game);
        game.Step();
    }

    /// <summary>Kills the one zombie that earns the achievement, then wins the fight.</summary>
    private static void KillOneAtStop(Journey game)
    {
        StartFight(game);
        game.WaitUntil(() => game.World.Running<Zombie>().Any(zombie => !zombie.bIsDead), seconds: 60);
        game.World.Running<Zombie>().First(zombie => !zombie.bIsDead).HurtZombie();
        WinOutright(game);
        game.Step();
    }

    /// <summary>
    /// Ends the fight won as it stands, and leaves its results. A fight played out meets, in the game restarted, other
    /// chances from its first frame on than in the game played, so the table's fights are won outright, in both alike.
    /// </summary>
    private static void WinOutright(Journey game)
    {
        game.Fight.GameOver(bPlayerWon: true);
        game.LeaveResults();
    }

    /// <summary>A box laid beside the leader, walked into, and the fight fought to its end.</summary>
    private static void PickUpAmmo(Journey game)
    {
        StartFight(game);
        game.WalkIntoAmmo();
        WinOutright(game);
        game.Step();
    }

    /// <summary>On the road, just as an hour has been written.</summary>
    private static Journey AfterAnHour()
    {
        var game = RoadRig.OnTheRoad(stats => RoadShowcases.Approach(stats, 3, 12, milesOut: 250));
        var hour = game.Game.Stats.time;
        DriveQuietly(game, () => game.Game.Stats.time != hour);
        return game;
    }

    private static void DriveAnHour(Journey game)
    {
        var hour = game.Game.Stats.time;
        DriveQuietly(game, () => game.Game.Stats.time != hour);
    }

    private static void DrawARoadFight(Journey game)
    {
        NextHourBrings(game, eEvent.Combat, 0);
        game.DriveUntil(() => game.Game.Stats.CurrentCombat != "");
    }

    /// <summary>On the road with every slot taken, so that a part found waits for the player's choice.</summary>
    private static Journey FullyFitted()
    {
        var game = AfterAnHour();
        var stats = game.Game.Stats;
        foreach (var part in stats.CarUpgrades.List.DistinctBy(part => part.slot))
            stats.GiveCarUpgrade(part);
        // The breakdowns weigh more in a less reliable car; this one is average.
        stats.carType = eCar.StationWagon;
        stats.Save(true, true);
        return game;
    }

    private static void FindAPart(Journey game)
    {
        DrawAPart(game);
        FitThePart(game);
    }

    private static void DrawAPart(Journey game)
    {
        var stats = game.Game.Stats;
        var rows = ResourceEventLists.Of(stats.Content).All.Where(row => !row.IsSeasonal).ToList();
        var found = rows.FindIndex(row => row.CarUpgrade);
        NextHourBrings(game, eEvent.Resource, rows.Take(found).Sum(row => row.Weight) + rows[found].Weight / 2);
        game.DriveUntil(() => game.Showing<CarUpgradeChoice>() is not null);
    }

    private static void FitThePart(Journey game)
    {
        game.Click("Fit the New Part");
        game.WaitFor<RoadPanel>();
    }

    private static Journey AtStory(string page)
    {
        var game = new Journey();
        game.Show(StoryShowcases.At("story", page));
        game.WaitFor<PointOfInterest>();
        return game;
    }

    private static void TradeAMember(Journey game)
    {
        var story = game.WaitFor<PointOfInterest>().Story;
        game.Choose(story.InsertStored("Trade %p for 500 food"));
        game.WaitUntil(() => story.currentPOI.ID == "1e");
    }

    private static void ChooseToFight(Journey game) =>
        game.Choose("Offer to trade", "Kill them and steal their supplies");

    private static void FightInAStory(Journey game)
    {
        StartFight(game);
        WinOutright(game);
        game.WaitForText("come away with");
    }

    /// <summary>The road's question about a grave, waiting for an answer.</summary>
    private static Journey AtGrave()
    {
        var game = Journey.At("road-endless");
        AskAboutAGrave(game);
        return game;
    }

    /// <summary>The question comes from the hour that finds the grave, which no restart finds again by itself.</summary>
    private static void AskAboutAGrave(Journey game)
    {
        game.WaitFor<RoadPanel>();
        game.ReadMessages();
        game.Road.CreatePopupPrompt(new PendingEvent(new EventTombstone(IsOwn: false), "A grave."));
        game.WaitForControl("Yes");
    }

    private static void Dig(Journey game)
    {
        StopAtTheGrave(game);
        DigAndLeave(game);
    }

    private static void StopAtTheGrave(Journey game)
    {
        game.Click("Yes");
        game.WaitFor<Tombstone>();
    }

    private static void DigAndLeave(Journey game)
    {
        // Supplies, not a zombie.
        game.World.Random.Script(0, 0, 20);
        game.Click("Dig");
        game.WaitForText("near the grave.");
        game.Click("Leave");
        game.WaitFor<RoadPanel>();
    }

    private static void MeetTheZombie(Journey game)
    {
        game.PlayEncounterFrom("Fight");
    }

    private static Journey AtHorde()
    {
        var game = Journey.At("ford-arrival");
        var stats = game.Game.Stats;
        stats.GiveCarUpgrade(stats.GetCarUpgrade(CarParts.NinjaMuffler)!);
        stats.Save(true, true);
        game.SizeUpHorde();
        return game;
    }

    /// <summary>A horde that catches the party as it creeps past.</summary>
    private static Journey AtRavenousHorde()
    {
        var game = Journey.At("ford-arrival");
        MakeRavenous(game);
        return game;
    }

    /// <summary>The horde's mood is drawn as the ford is reached, again at each start; this one is set.</summary>
    private static void MakeRavenous(Journey game)
    {
        game.SizeUpHorde().hordeDisposition = eHordeDisposition.Ravenous;
        game.World.Random.Script(1);
    }

    /// <summary>Whether mercenaries wait at the ford is drawn as it is reached, again at each start; here they do.</summary>
    private static void OfferMercenaries(Journey game)
    {
        game.WaitFor<FordScene>().fordingState.hasMercs = true;
        game.SizeUpHorde();
    }

    private static void TakeTheFork(Journey game)
    {
        // Neither a horde nor a chase: the scenery and the music take their draws first.
        game.World.Random.Script(2, 2, 2, 2, 2);
        game.TakeFork();
        game.WaitFor<RoadPanel>();
    }

    /// <summary>
    /// An endless run whose next hour reaches the stop. The stop is put where the fork's choice would, an hour and a
    /// few miles on, and written with it; an hour is then driven towards it, as a player would.
    /// </summary>
    private static Journey NearlyThere()
    {
        const int MilesLeft = 5;
        var game = Journey.At("road-endless");
        var stats = game.Game.Stats;
        game.Road.GenerateEndlessLandmark(
            stats.EndlessLocationName,
            stats.EndlessCity,
            stats.PaceSpeed() + MilesLeft,
            bRadiated: false,
            flush: true
        );
        var hour = stats.time;
        DriveQuietly(game, () => stats.time != hour);
        Assert.Equal(MilesLeft, game.Road.DistanceToLandmark());
        return game;
    }

    private static void Arrive(Journey game)
    {
        DriveQuietly(game, () => game.CanClick("Continue"));
        game.EnterTown();
    }

    private static Journey Launched(string template)
    {
        var game = RoadRig.OnTheRoad(MenuDevice.Mouse);
        game.Game.Stats.LaunchCombat(game.Game.Stats.CombatTemplate.Named(template));
        game.WaitUntil(() => game.World.Find<LevelManager>() is not null);
        return game;
    }

    private static void Fight(Journey game)
    {
        StartFight(game);
        WinOutright(game);
        game.WaitFor<RoadPanel>();
    }

    /// <summary>The last fight on Easy, which leads on to the ending, by a player who has finished a run before.</summary>
    private static Journey FinaleWithMarathonEarned()
    {
        var game = Journey.At("encounter-put-down");
        var (stats, core) = (game.Game.Stats, game.Game.CoreStuff);
        stats.difficulty = Difficulties.Easy;
        while (
            core.GetAchievementProgress(EAchievementNames.ACH_Marathon)
            < core.GetAchievement(EAchievementNames.ACH_Marathon).unlockValue
        )
            core.IncrementAchievement(EAchievementNames.ACH_Marathon);
        stats.Save(true, true);
        stats.LaunchCombat(stats.CombatTemplate.Named("CollectTemplate"));
        game.WaitUntil(() => game.World.Find<LevelManager>() is not null);
        return game;
    }

    private static void WinTheFinale(Journey game)
    {
        var level = StartFight(game);
        game.Game.CoreStuff.IncrementAchievement(EAchievementNames.ACH_Zombicide);
        level.GameOver(bPlayerWon: true);
        game.LeaveResults();
        game.FinishRun();
    }

    /// <summary>A leader alone, starving on his last point of health, an hour before he dies.</summary>
    private static Journey LastBreath()
    {
        var game = AfterAnHour();
        var stats = game.Game.Stats;
        foreach (var companion in stats.players[1..])
            companion.Kill();
        (stats.food, stats.Leader.health) = (0, 1);
        stats.Save(true, true);
        return game;
    }

    private static void DieAndLeaveAStone(Journey game)
    {
        game.DriveUntil(() => game.Showing<EndTombstone>() is not null);
        game.FinishRun("Here lies", "a driver", "who ran out of food");
    }

    /// <summary>
    /// A run that has ended has its score in the table, written with the death at the latest. The game starts with
    /// empty tables, so any score is this run's.
    /// </summary>
    private static bool Scored(Journey game) =>
        game.Game.Stats.ScoreTables().Any(table => table.Scores.Any(score => score > 0));

    /// <param name="pick">Which of that kind's rows or texts, as the draw that picks it.</param>
    private static void NextHourBrings(Journey game, eEvent kind, float pick)
    {
        game.DriveUntil(() => game.Road.moveState == eMoveState.Calculate);
        var events = new MapEvents(game.Game.Stats);
        var before = MapEvents.Outcomes.TakeWhile(outcome => outcome != kind).Sum(events.WeightOf);
        game.World.Random.Script(before + events.WeightOf(kind) / 2, pick);
    }

    /// <summary>Drives on through hours in which no event is drawn, reading what they bring.</summary>
    private static void DriveQuietly(Journey game, Func<bool> until) =>
        game.DriveUntil(() =>
        {
            if (game.Road.moveState == eMoveState.Calculate)
                game.World.Random.Script(0);
            return until();
        });
}
