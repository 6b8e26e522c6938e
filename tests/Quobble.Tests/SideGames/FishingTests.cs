/*
 * Plays the fishing side game from the cast to the result and checks what it does to the run:
 * food, money, hours, the collection and the saved state. Most tests open a Journey at a prepared
 * stop, get a bite, reel it in or lose it, and call FinishCast to read the result lines and move
 * on. A few skip the play and check the pond, the fish data or the reward text directly.
 * CatchASalmon and Miss hold the steps that several tests share.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Persistence;
using Quobble.Game.Showcases;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.Travel;
using Quobble.Headless;
using Quobble.Tests.Core;
using Quobble.Tests.Journeys;

namespace Quobble.Tests.SideGames;

public sealed class FishingTests
{
    private static readonly FishInfo Info = FishInfo.Of(HeadlessHost.SharedContent);

    /// <summary>
    /// Each of the three casts costs one hour, whether it ends in a catch, a loss or nothing, and
    /// the third one leads back to the road.
    /// </summary>
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void ThreeHoursBringACatchALossAndAnEmptyCastAndEndOnTheRoad(MenuDevice device)
    {
        using var game = Journey.At("fishing-intro");
        game.Device = device;
        var (stats, hour) = (game.Game.Stats, game.Game.Stats.time);
        game.Click("Next");
        stats.food = 100;

        game.Reel(game.Bite(eFishType.Salmon));
        game.WaitForText("You caught a Salmon!\nYou gain 3oz. of food.");
        // Checked before FinishCast because the hour that passes with a cast also costs a meal,
        // which would blur the gain of 3.
        Assert.Equal(103, stats.food);
        Assert.Contains("New Catch!", game.FinishCast());

        game.Reel(game.Bite(eFishType.Cod), well: false);
        Assert.Contains("It got away...", game.FinishCast());

        // With the pond emptied no fish can bite, so the third cast is sure to come up empty.
        game.Drain();
        Assert.False(game.WaitForBite(game.CastLine(0.3f), patience: 1));
        Assert.Contains("You didn't catch anything!", game.FinishCast());

        game.WaitFor<GPS>();
        Assert.Equal(hour + 3, stats.time);
        // Reopening the game reads the collection from the save. The cod that got away must not be
        // in it.
        using var reopened = game.Restart();
        reopened.WaitUntilReady();
        Assert.Equal(
            [eFishType.Salmon],
            Enum.GetValues<eFishType>().Where(kind => reopened.Game.Stats.fishCaught[(int)kind])
        );
    }

    [Fact]
    public void AnOutingFromAStopComesBackToItWithTheHoursSpent()
    {
        using var game = Journey.At("stop-roadside");
        var hour = game.Game.Stats.time;

        game.GoFishing(hours: 3);

        // The clock wraps at midnight, so an outing that starts at 22 ends at 1.
        Assert.Equal((hour + 3) % 24, game.Game.Stats.time);
        Assert.Contains("fishing/catch", game.Heard);
        game.WaitForControl("Party");
    }

    [Fact]
    public void StarvingAtTheWatersideEndsTheRun()
    {
        // With no food, one point of health and one hour to fish, a single cast is enough to
        // starve the leader. The companions are killed next so that nobody is left to carry on the
        // run.
        using var game = Journey.At("fishing-desert");
        (game.Game.Stats.food, game.Game.Stats.Leader.health, game.Game.GameManager.hoursFishing) = (0, 1, 1);
        foreach (var companion in game.Game.Stats.players.Skip(1))
            companion.Kill();

        game.WaitForBite(game.CastLine(0.1f), patience: 0);
        game.FinishCast();

        game.WaitForScene("GameOver");
    }

    [Fact]
    public void ALongOutingInWildWaterFillsTheCollectionAndNeverEmptiesThePond()
    {
        using var game = Journey.At("fishing-intro", seed: 3);
        // Twelve hours against eleven casts leave one hour over, so the outing is still open when
        // Done is clicked.
        game.Game.GameManager.hoursFishing = 12;
        game.Click("Next");
        for (var cast = 0; cast < 11; cast++)
        {
            // The charge grows from 0.3 to 0.9 over the eleven casts, so the line lands in
            // different parts of the water.
            if (game.WaitForBite(game.CastLine(0.3f + cast * 0.06f)))
                game.Reel(game.Rod);
            game.FinishCast();
            // Scared fish are on their way out and do not count. The rest must be back at the full
            // number after each cast, whether or not a fish was taken.
            Assert.Equal(Info.numFish, game.World.Running<Fish>().Count(fish => fish.state != eFishMood.Scared));
        }

        Assert.InRange(game.Game.Stats.fishCaught.Count(caught => caught), 3, 11);
        // Read after the last cast, because Done gives up the hour that is left without moving the
        // clock.
        var hour = game.Game.Stats.time;
        game.Click("Done");
        game.WaitFor<GPS>();
        Assert.Equal((hour, 0), (game.Game.Stats.time, game.Game.GameManager.hoursFishing));
    }

    [Fact]
    public void EveryKindBitesWhereItLivesAndCanBeLandedAndTheLastUnlocksASkin()
    {
        using var game = Journey.At("fishing-ready");
        // The hours and the food are set high so that neither runs out before each kind has had
        // its cast.
        game.Game.GameManager.hoursFishing = 99;
        game.Game.Stats.food = 900;
        foreach (var kind in Enum.GetValues<eFishType>())
        {
            game.Reel(game.Bite(kind, charge: 0.7f));
            Assert.Contains("New Catch!", game.FinishCast());
        }

        Assert.True(game.Game.Stats.skinUnlocks[(int)eSkin.TheStranger]);
    }

    [Fact]
    public void MissesCarryOverToTheNextFishAndALostClamLeavesThePicture()
    {
        using var game = Journey.At("fishing-ready");
        var rod = game.Bite(eFishType.Goldfish);
        // Three misses still leave the goldfish to be landed, but a single one then loses the
        // clam, because the count runs on from one fish to the next. Losing a fish sets it back to
        // 0.
        for (var miss = 0; miss < 3; miss++)
            Miss(game);
        game.Reel(rod);
        Assert.Contains("New Catch!", game.FinishCast());

        game.Bite(eFishType.Clam);
        Miss(game);

        game.WaitForText("It got away...", seconds: 1);
        Assert.Equal(0, rod.Fight.misses);
    }

    [Fact]
    public void ASecondRodFishesAlongsideAndItsResultComesSecond()
    {
        using var game = Journey.At("fishing-ready");
        // With the first companion dead the second rod passes to the next one alive, June. The
        // press that joins must not also start a cast, so the first rod stays neutral.
        game.Game.Stats.players[1].Kill();
        game.Press(PadButton.East, pad: 1);
        Assert.Equal((true, eRodState.Neutral), (game.Rod.TwoPlayer, game.Rod.state));

        game.Reel(game.Bite(eFishType.Bass), well: false);
        // The first rod is done but holds its result back until the second has finished too.
        game.WaitUntil(() => game.Rod.waitingOnP2);
        game.Reel(game.Bite(eFishType.Oyster, slot: 1));
        // Taken after the oyster is reeled in and before the results are shown, since the pearl's
        // $5 is paid only as its result comes up.
        var money = game.Game.Stats.money;

        Assert.Equal(
            [
                $"{game.Rod.playerName} didn't catch anything!",
                "June caught an Oyster!\nYou gain 1oz. of food\nand a pearl worth $5!",
                "New Catch!",
            ],
            game.FinishCast().Where(line => line.Contains('!'))
        );
        Assert.Equal(money + 5, game.Game.Stats.money);

        game.Reel(game.Bite(eFishType.Trout));
        game.Reel(game.Bite(eFishType.Cod, slot: 1), well: false);
        Assert.Contains("June didn't catch anything!", game.FinishCast());

        // Here the second rod finishes first, the reverse of the rounds before, and the results
        // still come through. Three rounds of two casts use up the outing, so the rods share each
        // hour.
        game.Reel(game.Bite(eFishType.Trout, slot: 1));
        game.Reel(game.Bite(eFishType.Trout));
        Assert.Contains("Fishing Collection", game.FinishCast());
        game.WaitFor<GPS>();
    }

    [Fact]
    public void AFishScaredTwiceIsReplacedOnceAndNoneBitesAfterTheCastIsOver()
    {
        using var game = Journey.At("fishing-ready");
        var rod = game.CastLine(0.1f);
        // Removes the pond's own fish, so that only the two spawned below can be scared or bite.
        game.Drain();
        var (timid, late) = (Spawn(), Spawn());
        timid.Scare(rod);
        timid.Scare(rod);
        rod.GoToMessage();

        // The second scare of the same fish adds nothing to the count, and once the rod has gone
        // to its message it refuses a fish that arrives late.
        Assert.Equal((1, false), (rod.scaredFish, rod.Hooked(late)));

        Fish Spawn() => game.Rod.Pond.SpawnFish(Info.GetFish(eFishType.Cod));
    }

    [Fact]
    public void NobodyJoinsWithoutACompanionToHoldTheRod()
    {
        using var game = Journey.At("fishing-ready");
        foreach (var companion in game.Game.Stats.players.Skip(1))
            companion.Kill();

        game.Press(PadButton.South, pad: 1);

        Assert.False(game.Rod.TwoPlayer);
    }

    [Fact]
    public void InTheDesertOneCastTakesAllTheHours()
    {
        // Three hours pass here for one cast, unlike at other waters, where each hour allows a
        // cast of its own. The missing splash sound shows that the line never met water.
        using var game = Journey.At("fishing-desert");
        var hour = game.Game.Stats.time;

        Assert.False(game.WaitForBite(game.CastLine(0.9f), patience: 1));
        game.FinishCast();

        game.WaitFor<GPS>();
        Assert.Equal(hour + 3, game.Game.Stats.time);
        Assert.DoesNotContain("fishing/splash", game.Heard);
    }

    [Fact]
    public void GarbagePaysItsRewardAndSkipsTheCollection()
    {
        using var game = Journey.At("fishing-ready");
        var scrap = game.Game.Stats.scrap;
        var rod = game.Bite(eFishType.Trout);
        // The hooked fish is turned into garbage after the bite and before the reeling, so the
        // fight runs as usual and only the reward changes.
        rod.hookedFish!.SetGarbage(eGarbage.Scrap2);

        game.Reel(rod);

        // The filter also lets "New Catch!" through, so a single matching line proves that no
        // collection entry was announced.
        Assert.Equal(
            "You caught a pile of 5 scrap.",
            Assert.Single(game.FinishCast(), line => line.Contains("caught") || line.Contains("Catch"))
        );
        Assert.Equal(scrap + 5, game.Game.Stats.scrap);
        Assert.DoesNotContain(true, game.Game.Stats.fishCaught);
    }

    [Fact]
    public void AnOverfullPondStillFindsEveryFishAPlace()
    {
        using var game = Journey.At("fishing-ready");

        // The query is lazy: each clam is spawned as the assertion below walks through it. Thirty
        // are meant to outnumber the free places, and even then each must land between the edges
        // of the water.
        var clams = Enumerable.Range(0, 30).Select(_ => game.Rod.Pond.SpawnFish(Info.GetFish(eFishType.Clam)));

        Assert.All(clams, clam => Assert.InRange(clam.Node.X, Info.waterLeft, Info.waterRight));
    }

    [Fact]
    public void TheWaterHoldsAFullPondWithEveryFishApart()
    {
        using var game = Journey.At("fishing-ready");
        game.Drain();

        // The list is needed because the spots are walked many times below, and a lazy query would
        // spawn new fish on each walk.
        var spots = Enumerable.Range(0, Info.numFish).Select(_ => game.Rod.Pond.SpawnFish().Node.XY).ToList();

        // Each spot is paired only with those after it, so no pair is measured twice and no fish
        // against itself: four fish give six distances.
        var nearest = spots.SelectMany((spot, i) => spots.Skip(i + 1).Select(other => Vector2.Distance(spot, other)));
        Assert.True(nearest.Min() >= 75, $"two fish start {nearest.Min()} apart");
    }

    [Fact]
    public void EveryKindLooksAndSwimsItsOwnWayAndNoneOutpullsTheReel()
    {
        var art = ArtLibrary.Of(HeadlessHost.SharedContent);
        var pictures = art.Get("fishing/catches").Frames.Select(frame => string.Join(",", frame.ReadPixels()));

        // The list must follow the order of the enum, one entry for each kind.
        Assert.Equal(Enum.GetValues<eFishType>(), Info.fishList.Select(kind => kind.fishType));
        // There is one picture for each fish and each sort of garbage, less one for eGarbage.None.
        // Comparing the pixels catches two kinds that share the same drawing.
        Assert.Equal(RunRecord.FishKinds + Enum.GetValues<eGarbage>().Length - 1, pictures.Distinct().Count());
        Assert.Equal(
            Info.fishList.Length,
            Info.fishList.Select(kind => (kind.size, kind.moveSpeed, kind.pullStrength)).Distinct().Count()
        );
        // A fish pulls with the strength of its size template plus that of its kind, and the sum
        // must stay below three times the rod's. With a rod of 2, a template of 3 and a kind of 2
        // pass, since 5 is below 6.
        Assert.All(
            Info.fishList,
            kind =>
                Assert.True(3 * Info.Rod.pullStrength > Info.fishTemplates[kind.size].pullStrength + kind.pullStrength)
        );
        Assert.All(Enum.GetValues<eSkin>()[..^1], skin => art.Get($"fishing/angler-{(int)skin}"));
    }

    [Theory]
    [InlineData(ControlType.Mobile, "Tap to")]
    [InlineData(ControlType.Controller, "Press any button to")]
    public void TheInstructionsFitInTheWordsOfEachDevice(ControlType device, string wording)
    {
        // The device is set before the game starts, so the instructions are written for it from
        // the first frame.
        using var game = new Journey(prepare: fresh => fresh.ControllerProfiles.ControllerType = device);
        game.Show(ShowcaseCatalog.Find("fishing-intro")!);

        Assert.True(game.Shows(wording));
        Assert.Empty(game.OverflowingTexts);
    }

    [Fact]
    public void AnOysterAndItsPearlAreWrittenTogether()
    {
        var rig = new RunRig();
        var (money, food) = (rig.Stats.money, rig.Stats.food);

        CatchReward.CaughtText(rig.Stats, "Ann", Info.GetFish(eFishType.Oyster), eGarbage.None);

        // A single write must cover both the pearl and the food, so that no save can hold one
        // without the other.
        Assert.Equal((1, money + 5), (rig.Writes, rig.Stats.money));
        Assert.True(rig.Stats.food > food);
    }

    /// <summary>
    /// A catch, its food, the kind that it adds to the collection, the skin that the last kind unlocks and the hour it
    /// took are written together as its result shows: a restart there keeps them all, shows the skin's banner, and
    /// lets the hour pass as the road picks the run up.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void ARestartOnACatchKeepsItsKindItsSkinAndItsHour(bool lastKind, bool crash)
    {
        // The twin plays the same catch to its end without a restart, which gives the food, hour
        // and skin that the restarted game has to match.
        using var twin = CatchASalmon(lastKind);
        twin.FinishCast();
        using var game = CatchASalmon(lastKind);

        using var again = game.Reopen(crash).Resume();
        again.WaitUntil(() => again.World.Find<GPS>() is not null && !again.Game.GameManager.Transitioning);
        if (lastKind)
            again.WaitUntil(() => again.Shows("Skin Unlocked"), seconds: 5);
        again.Step();
        // The hour passes only once the run is back on the road, so food and time are compared
        // after the time popup has gone.
        again.DriveUntil(() => !again.Game.GameManager.bTimePopup);

        var (run, played) = (again.Game.Stats, twin.Game.Stats);
        Assert.Equal((played.food, played.time, true), (run.food, run.time, run.fishCaught[(int)eFishType.Salmon]));
        Assert.Equal(
            (lastKind, lastKind),
            (played.skinUnlocks[(int)eSkin.TheStranger], run.skinUnlocks[(int)eSkin.TheStranger])
        );
    }

    /// <summary>
    /// Every restart on a catch passes the hour that it took, so the same hour is never fished twice: each cast costs
    /// its hour and its meal, and brings in its fish once.
    /// </summary>
    [Fact]
    public void CastingAgainAfterARestartOnACatchTakesTheNextHour()
    {
        // Not a using declaration, because the variable is given a new game on each round. Each
        // old game is disposed once its successor is open, and the last one after the loop.
        var game = StockedStop.Open(city: false);
        var (food, hour) = (game.Game.Stats.food, game.Game.Stats.time);
        List<int> gained = [];
        for (var cast = 1; cast <= 3; cast++)
        {
            game.ChooseRestHours(1);
            game.Click("Fish", "Next");
            game.Reel(game.Bite(eFishType.Bass));
            game.WaitForText("You caught a Bass!");
            // The game is reopened while the catch is on show, before FinishCast. Casts 1 and 3
            // close normally and cast 2 crashes.
            var again = game.Reopen(crash: cast % 2 == 0).Resume();
            game.Dispose();
            game = again;
            game.WaitUntil(() => game.CanClick("Continue") && !game.Game.GameManager.bTimePopup);
            game.EnterTown();
            var stats = game.Game.Stats;
            Assert.Equal(hour + cast, stats.time);
            gained.Add(stats.food - food);
            food = stats.food;
        }
        game.Dispose();
        // Each gain is the bass less the meals of that round. A fish credited twice or a meal
        // skipped would make one round differ from the first or push it to 2 or more.
        Assert.True(gained.All(food => food == gained[0] && food < 2), string.Join(", ", gained));
    }

    /// <summary>
    /// Returns the game while the catch message is still up, and the caller disposes of it. With
    /// lastKind, all kinds but the salmon count as caught beforehand, so this catch completes the
    /// collection.
    /// </summary>
    private static Journey CatchASalmon(bool lastKind)
    {
        var game = Journey.At("fishing-intro");
        var stats = game.Game.Stats;
        if (lastKind)
            stats.fishCaught =
            [
                .. Enumerable.Range(0, RunRecord.FishKinds).Select(kind => kind != (int)eFishType.Salmon),
            ];
        // Writes the collection out before the cast, so that a restart finds this starting point
        // and not an earlier one.
        stats.SaveFish(flush: true);
        game.Click("Next");
        game.Reel(game.Bite(eFishType.Salmon));
        game.WaitForText("You caught a Salmon!");
        return game;
    }

    private static void Miss(Journey game)
    {
        // The marker is measured from the middle of the zone, so half the height is its edge, and
        // the extra 30 keeps the tug clearly outside. For a zone 100 high the tug waits until the
        // marker is more than 80 away.
        game.WaitUntil(() => MathF.Abs(game.Rod.Fight.Marker) > game.Rod.Fight.ZoneHeight / 2 + 30);
        game.Tug();
    }
}
