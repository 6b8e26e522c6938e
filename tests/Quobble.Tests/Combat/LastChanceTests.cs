/*
 * Plays the last-chance fight, which is driven by taps alone: steady tapping leads to the rescue,
 * and stopping too late gets the leader caught. Each test opens its own rig and starts it by hand,
 * because the device has to be chosen before the start. Tap and PauseFor are the steps they share.
 */
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Enemies;
using Quobble.Game.Combat.Rescue;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Ending;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

public sealed class LastChanceTests
{
    [Theory]
    [InlineData(MenuDevice.Mouse, 3.5f)]
    [InlineData(MenuDevice.Keys, 15)]
    [InlineData(MenuDevice.Pad, 5)]
    public void SteadyTapsEndInTheRescueAlsoAcrossAPause(MenuDevice device, float tapsASecond)
    {
        using var rig = new FightRig().Open("LastChanceTemplate");
        var game = rig.Journey;
        game.Device = device;
        rig.Start();
        // Eight taps leave the waiting music on, and the ninth starts the crawl.
        Tap(game, 8);
        Assert.Equal("music/last-chance-wait", game.Game.AudioManager.Track);
        Tap(game, 1);
        Assert.Equal("music/last-chance-crawl", game.Game.AudioManager.Track);

        Tap(game, 45);
        // The other test shows that stopping after 45 taps is fatal, so surviving this half minute
        // proves that a pause holds the fight still.
        PauseFor(game, 30);
        var line = game.World.Find<LastChance>()!.Node.Find("Rescue line")!;
        // Also ends when the fight does, so that a failed rescue reaches the assertions and does
        // not loop forever.
        while (!line.Active && rig.Level.IsRunning)
        {
            game.TapAnywhere();
            // The tap itself takes up two frames, so at 5 taps a second the wait is 0.2 seconds
            // less those two.
            game.Wait(1 / tapsASecond - 2 * Clock.FrameSeconds);
        }
        Assert.True(game.World.Find<HalfZombie>() is null or { bIsDead: true });
        PauseFor(game, 10);
        Assert.True(game.Shows("I have got you."));

        Assert.True(game.Crawl());
        Assert.Equal((1, eCondition.PassedOut), (rig.Stats.Leader.health, rig.Stats.Leader.condition));
        game.LeaveResults();
        Assert.Equal("GameOver", game.Game.GameManager.LastLevel);
    }

    [Fact]
    public void TheHalfZombieLiesStillUntilPassedAndThenCatchesWhoeverStops()
    {
        using var rig = new FightRig().Open("LastChanceTemplate");
        var level = rig.Start();
        // Half a minute without a single tap does no harm, as the zombie has not been passed yet.
        rig.Journey.Wait(30);
        Assert.True(level.IsRunning);

        Tap(rig.Journey, 45);
        rig.Journey.WaitUntil(() => !level.IsRunning);
        rig.Journey.WaitForScene("GameOver");
        // The run is erased as it ends; only a dead leader gets a grave.
        rig.Journey.WaitFor<EndTombstone>();
    }

    private static void Tap(Journey game, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.TapAnywhere();
    }

    private static void PauseFor(Journey game, float seconds)
    {
        game.Press(Key.Escape);
        game.Wait(seconds);
        game.Click("Resume");
        // Holds back until the fight is there again, so that the next tap does not go to the pause
        // menu.
        game.WaitFor<LastChance>();
    }
}
