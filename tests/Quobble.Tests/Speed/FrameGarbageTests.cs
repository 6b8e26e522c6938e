using Microsoft.Extensions.Logging.Abstractions;
using Quobble.Engine.Graphics;
using Quobble.Game;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;
using static Quobble.Tests.Journeys.RoadRig;

namespace Quobble.Tests.Speed;

/// <summary>
/// The garbage that an ordinary frame leaves on the game's thread, stepped and drawn as the window does it. It counts
/// bytes, not time, so a busy machine does not sway it; and whatever comes up on the road is dealt with, so that a new
/// event or message does not end the stretch.
/// </summary>
public sealed class FrameGarbageTests(FrameGarbageTests.PaintedArt art) : IClassFixture<FrameGarbageTests.PaintedArt>
{
    private const double BytesAFrame = 1024;

    /// <summary>A scene's first frames lay out what the later frames only reuse.</summary>
    private const int WarmUpFrames = 120;

    private const int MeasuredFrames = 1200;

    /// <summary>Plenty for the stretch, even with the hours spent on what happens on the way.</summary>
    private const int MostFrames = 60 * MeasuredFrames;

    [Fact]
    public async Task ADriveLeavesLessThanAKilobyteAFrame() =>
        Assert.InRange(
            await MeanBytes(
                () => OnTheRoad(stats => RoadShowcases.Approach(stats, place: 25, hour: 16, milesOut: 400)),
                game => game.Game.GameManager is { OnRoad: true, Transitioning: false },
                DealWithTheRoad
            ),
            0,
            BytesAFrame
        );

    [Theory]
    [InlineData("Scavenge")]
    [InlineData("Defend")]
    [InlineData("HitAndRun")]
    public async Task AFightLeavesLessThanAKilobyteAFrame(string kind) =>
        Assert.InRange(
            await MeanBytes(
                () => OnTheRoad(MenuDevice.Mouse),
                game => game.World.Find<LevelManager>() is { IsRunning: true },
                game =>
                {
                    var stats = game.Game.Stats;
                    (stats.ammo, stats.Leader.health) = (150, 100);
                    stats.LaunchCombat(stats.CombatTemplate.Named(kind + "Template"));
                    game.StartFight();
                    game.PlayFight();
                    game.LeaveResults();
                }
            ),
            0,
            BytesAFrame
        );

    private async Task<double> MeanBytes(Func<Journey> start, Func<Journey, bool> counts, Action<Journey> act)
    {
        await art.Painted;
        using var game = start();
        var meter = new GarbageMeter(game, () => counts(game));
        while (meter.Frames < WarmUpFrames + MeasuredFrames)
        {
            if (game.World.Clock.Frame > MostFrames)
                throw game.Failure($"Only {meter.Frames} frames were to count.");
            act(game);
        }
        return meter.MeanBytes(WarmUpFrames);
    }

    private static void DealWithTheRoad(Journey game)
    {
        if (game.Showing<RoadPopup>() is { } popup)
            game.Click(popup is RoadPopupPrompt ? "No" : "Okay");
        else if (game.Showing<Encounter>() is not null)
            game.PlayEncounter(spare: true);
        else if (game.Showing<StartScreen>() is not null)
        {
            game.StartFight();
            game.PlayFight();
            game.LeaveResults();
        }
        else
            game.Step();
    }

    /// <summary>What the launch paints ahead, so that a frame paints only what the launch leaves to the run.</summary>
    public sealed class PaintedArt
    {
        public Task Painted { get; } = Preloader.Start(HeadlessHost.SharedContent, NullLogger.Instance);
    }

    /// <summary>Takes the place of the journey's frame, and counts the bytes of those frames that are to count.</summary>
    private sealed class GarbageMeter
    {
        private readonly DrawList list = new();
        private readonly List<long> bytes = [];

        public GarbageMeter(Journey journey, Func<bool> counts) =>
            journey.RunFrame = () =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                journey.Game.Step();
                journey.World.Draw(list);
                var spent = GC.GetAllocatedBytesForCurrentThread() - before;
                if (counts())
                    bytes.Add(spent);
            };

        public int Frames => bytes.Count;

        public double MeanBytes(int warmUp) => bytes.Skip(warmUp).Average();
    }
}
