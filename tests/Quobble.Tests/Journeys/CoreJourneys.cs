using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class CoreJourneys
{
    [Fact]
    public void ThreeUnlocksShowOneAfterAnotherAcrossAChangeOfScene()
    {
        using var game = Journey.At("road-route-first");
        var stats = game.Game.Stats;
        stats.GiveResource(eResource.Money, 1000, true);
        stats.CarTypeInfo.UnlockCar(eCar.Jaguar);
        stats.UnlockSkin(eSkin.TheKing);
        game.Game.GameManager.Transition("Title");

        foreach (var name in (string[])["Fat Cat", "Jag", "The King"])
        {
            game.WaitForText(name, seconds: 4);
            game.Wait(2);
            Assert.Single(game.World.Running<AchievementPopup>());
            Assert.True(game.Shows(name));
            Assert.Empty(game.OverflowingTexts);
        }
        game.WaitUntil(() => stats.Unlocks.NoPopups, seconds: 3);
        Assert.Equal("Title", game.Game.GameManager.LoadedLevel);
    }

    [Theory]
    [InlineData(true, true, 12)]
    [InlineData(true, false, 5)]
    [InlineData(false, true, 5)]
    public void DebugKeysNeedADebugRunAndRightShift(bool debug, bool shift, int destination)
    {
        using var game = new Journey(debug: debug);
        game.Show(ShowcaseCatalog.Find("road-dusk")!);
        game.Feed.Key(Key.RightShift, shift);
        game.Press(Key.D5);
        Assert.Equal(destination, game.Game.Stats.currentDestination);
        game.Feed.Key(Key.RightShift, down: false);
        game.Step(2);
        Assert.Equal(shift && !debug, game.Road.Stopping || game.Game.GameManager.Transitioning);
    }

    [Fact]
    public void TimeAndBannersWaitUntilTheWindowIsBackFromLosingTheFocusAndBeingMinimized()
    {
        using var game = Journey.At("road-route-first");
        game.Game.Stats.UnlockSkin(eSkin.TheKing);
        game.Game.SetFocused(false);
        game.Game.SetMinimized(true);
        game.Wait(5);
        Assert.False(game.Game.Stats.Unlocks.NoPopups);
        Assert.Equal((0, true), (game.World.Clock.TimeScale, game.World.Mixer.Paused));
        game.Game.SetMinimized(false);
        game.Game.SetFocused(true);
        Assert.Equal((1, false), (game.World.Clock.TimeScale, game.World.Mixer.Paused));
    }
}
