using Quobble.Engine.Assets;
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Input;
using Quobble.Game.Showcases;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.Travel;
using Quobble.Headless;
using Quobble.Tests.Core;

namespace Quobble.Tests.SideGames;

public sealed class FishingTests
{
    private static readonly FishInfo Info = FishInfo.Of(HeadlessHost.SharedContent);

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

        game.Reel(Bite(game, eFishType.Salmon));
        game.WaitForText("You caught a Salmon!\nYou gain 3oz. of food.");
        Assert.Equal(103, stats.food);
        Assert.Contains("New Catch!", game.FinishCast());

        game.Reel(Bite(game, eFishType.Cod), well: false);
        Assert.Contains("It got away...", game.FinishCast());

        Drain(game);
        Assert.False(game.WaitForBite(game.CastLine(0.3f), patience: 1));
        Assert.Contains("You didn't catch anything!", game.FinishCast());

        game.WaitFor<GPS>();
        Assert.Equal(hour + 3, stats.time);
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

        Assert.Equal((hour + 3) % 24, game.Game.Stats.time);
        Assert.Contains("fishing/catch", game.Heard);
        game.WaitForControl("Party");
    }

    [Fact]
    public void StarvingAtTheWatersideEndsTheRun()
    {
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
        game.Game.GameManager.hoursFishing = 12;
        game.Click("Next");
        for (var cast = 0; cast < 11; cast++)
        {
            if (game.WaitForBite(game.CastLine(0.3f + cast * 0.06f)))
                game.Reel(game.Rod);
            game.FinishCast();
            Assert.Equal(Info.numFish, game.World.Running<Fish>().Count(fish => fish.state != eFishMood.Scared));
        }

        Assert.InRange(game.Game.Stats.fishCaught.Count(caught => caught), 3, 11);
        var hour = game.Game.Stats.time;
        game.Click("Done");
        game.WaitFor<GPS>();
        Assert.Equal((hour, 0), (game.Game.Stats.time, game.Game.GameManager.hoursFishing));
    }

    [Fact]
    public void EveryKindBitesWhereItLivesAndCanBeLandedAndTheLastUnlocksASkin()
    {
        using var game = Journey.At("fishing-ready");
        game.Game.GameManager.hoursFishing = 99;
        game.Game.Stats.food = 900;
        foreach (var kind in Enum.GetValues<eFishType>())
        {
            game.Reel(Bite(game, kind, charge: 0.7f));
            Assert.Contains("New Catch!", game.FinishCast());
        }

        Assert.True(game.Game.Stats.skinUnlocks[(int)eSkin.TheStranger]);
    }

    [Fact]
    public void MissesCarryOverToTheNextFishAndALostClamLeavesThePicture()
    {
        using var game = Journey.At("fishing-ready");
        var rod = Bite(game, eFishType.Goldfish);
        for (var miss = 0; miss < 3; miss++)
            Miss(game);
        game.Reel(rod);
        Assert.Contains("New Catch!", game.FinishCast());

        Bite(game, eFishType.Clam);
        Miss(game);

        game.WaitForText("It got away...", seconds: 1);
        Assert.Equal(0, rod.Fight.misses);
    }

    [Fact]
    public void ASecondRodFishesAlongsideAndItsResultComesSecond()
    {
        using var game = Journey.At("fishing-ready");
        game.Game.Stats.players[1].Kill();
        game.Press(PadButton.East, pad: 1);
        Assert.Equal((true, eRodState.Neutral), (game.Rod.TwoPlayer, game.Rod.state));

        game.Reel(Bite(game, eFishType.Bass), well: false);
        game.WaitUntil(() => game.Rod.waitingOnP2);
        game.Reel(Bite(game, eFishType.Oyster, slot: 1));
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

        game.Reel(Bite(game, eFishType.Trout));
        game.Reel(Bite(game, eFishType.Cod, slot: 1), well: false);
        Assert.Contains("June didn't catch anything!", game.FinishCast());

        game.Reel(Bite(game, eFishType.Trout, slot: 1));
        game.Reel(Bite(game, eFishType.Trout));
        Assert.Contains("Fishing Collection", game.FinishCast());
        game.WaitFor<GPS>();
    }

    [Fact]
    public void AFishScaredTwiceIsReplacedOnceAndNoneBitesAfterTheCastIsOver()
    {
        using var game = Journey.At("fishing-ready");
        var rod = game.CastLine(0.1f);
        Drain(game);
        var (timid, late) = (Spawn(), Spawn());
        timid.Scare(rod);
        timid.Scare(rod);
        rod.GoToMessage();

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
        var rod = Bite(game, eFishType.Trout);
        rod.hookedFish!.SetGarbage(eGarbage.Scrap2);

        game.Reel(rod);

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

        var clams = Enumerable.Range(0, 30).Select(_ => game.Rod.Pond.SpawnFish(Info.GetFish(eFishType.Clam)));

        Assert.All(clams, clam => Assert.InRange(clam.Node.X, Info.waterLeft, Info.waterRight));
    }

    [Fact]
    public void TheWaterHoldsAFullPondWithEveryFishApart()
    {
        using var game = Journey.At("fishing-ready");
        Drain(game);

        var spots = Enumerable.Range(0, Info.numFish).Select(_ => game.Rod.Pond.SpawnFish().Node.XY).ToList();

        var nearest = spots.SelectMany((spot, i) => spots.Skip(i + 1).Select(other => Vector2.Distance(spot, other)));
        Assert.True(nearest.Min() >= 75, $"two fish start {nearest.Min()} apart");
    }

    [Fact]
    public void EveryKindLooksAndSwimsItsOwnWayAndNoneOutpullsTheReel()
    {
        var art = ArtLibrary.Of(HeadlessHost.SharedContent);
        var pictures = art.Get("fishing/catches").Frames.Select(frame => string.Join(",", frame.ReadPixels()));

        Assert.Equal(Enum.GetValues<eFishType>(), Info.fishList.Select(kind => kind.fishType));
        Assert.Equal(RunRecord.FishKinds + Enum.GetValues<eGarbage>().Length - 1, pictures.Distinct().Count());
        Assert.Equal(
            Info.fishList.Length,
            Info.fishList.Select(kind => (kind.size, kind.moveSpeed, kind.pullStrength)).Distinct().Count()
        );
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

        Assert.Equal((1, money + 5), (rig.Writes, rig.Stats.money));
        Assert.True(rig.Stats.food > food);
    }

    /// <summary>Casts into water that holds one fish, which comes at the lure head first at its own depth.</summary>
    private static FishingController Bite(Journey game, eFishType kind, float charge = 0.4f, int slot = 0)
    {
        Drain(game);
        var rod = game.CastLine(charge, slot);
        var fish = game.Rod.Pond.SpawnFish(Info.GetFish(kind));
        fish.Node.Active = false;
        game.WaitUntil(() => rod.lure.Y < fish.Node.Y + 30);
        fish.Node.X = rod.lure.X + (fish.bMoveLeft ? 100 : -100);
        fish.Node.Active = true;
        game.WaitUntil(() => rod.hookedFish == fish, seconds: 5);
        return rod;
    }

    private static void Drain(Journey game) =>
        game
            .World.Running<Fish>()
            .Where(fish => fish.state == eFishMood.Neutral)
            .ToList()
            .ForEach(fish => fish.Node.Destroy());

    private static void Miss(Journey game)
    {
        game.WaitUntil(() => MathF.Abs(game.Rod.Fight.Marker) > game.Rod.Fight.ZoneHeight / 2 + 30);
        game.Tug();
    }
}
