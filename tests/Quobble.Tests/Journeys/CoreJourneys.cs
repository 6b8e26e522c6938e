/*
 * Plays short stretches of the game headlessly to check behaviour that spans scenes: unlock
 * banners, debug keys, and the clock while the window is away. Each test owns its Journey and
 * disposes of it at the end. The debug tests hold right shift through Feed while Press taps other
 * keys, so the order of holding and releasing modifiers decides what a key does.
 */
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

        // The banners are expected in the order the unlocks were made. Each must appear within 4
        // seconds and, 2 seconds later, still be the only popup running, which rules out overlap.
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
        // Only debug together with shift lets D5 change the destination to 12; with either missing
        // it stays at 5. The last check covers shift in a normal run, where the road must be
        // stopping or a transition under way, while a debug run must show neither.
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
    public void DebugKeysWrapTheCarAndDifficultyFindTombstonesAndToggleTheUnlocks()
    {
        using var game = new Journey(debug: true);
        game.Show(ShowcaseCatalog.Find("road-dusk")!);
        var stats = game.Game.Stats;
        (stats.carType, stats.skinType, stats.difficulty) = (eCar.UFO, eSkin.TheStranger, Difficulties.Suicide);
        game.Feed.Key(Key.RightShift, down: true);

        // One press of each key turns UFO into StationWagon, TheStranger into WhiteMale and
        // Suicide into 1.
        game.Press(Key.Period);
        game.Press(Key.Comma);
        game.Press(Key.H);
        Assert.Equal((eCar.StationWagon, eSkin.WhiteMale, 1), (stats.carType, stats.skinType, stats.difficulty));

        game.Press(Key.T);
        Assert.Equal(50, stats.Store.GetString("Tombstone")!.Count(digit => digit == '1'));

        game.Press(Key.A);
        Assert.True(stats.skinUnlocks[(int)eSkin.TheSurvivorNude] && stats.carUnlocks[1..].All(unlocked => unlocked));
        // The first press unlocked everything checked above; this second one locks it again,
        // leaving the cars at all zeros but three ones among the skins.
        game.Press(Key.A);
        // The variants that came with a skin stay unlocked.
        Assert.Equal("00000000000010110", stats.Store.GetString("Skins"));
        Assert.Equal("000000", stats.Store.GetString("Cars"));
        game.Feed.Key(Key.RightShift, down: false);
    }

    [Fact]
    public void InAnEndlessRunTheDigitsSetTheMilesOrWithRightControlStepTheSkulls()
    {
        using var game = new Journey(debug: true);
        game.Show(ShowcaseCatalog.Find("road-endless")!);
        var skulls = game.Game.Stats.SkullInfo;
        // The progress is copied before any key is pressed, because the slot object itself changes
        // and is read again at the end.
        var (second, third) = (skulls.ActiveSkulls[1], skulls.ActiveSkulls[2].skull!);
        var progress = second.progress;
        game.Feed.Key(Key.RightShift, down: true);

        game.Press(Key.D3);
        Assert.Equal(3333, game.Game.Stats.distance);
        // With right control added to right shift, digits stop setting miles: D2 raises the second
        // slot's progress by one and D8 marks the third skull as earned.
        game.Feed.Key(Key.RightControl, down: true);
        game.Press(Key.D2);
        game.Press(Key.D8);
        Assert.Equal((progress + 1, true), (second.progress, third.bEarned));
        game.Feed.Key(Key.RightControl, down: false);
        game.Feed.Key(Key.RightShift, down: false);
    }

    [Fact]
    public void TimeAndBannersWaitUntilTheWindowIsBackFromLosingTheFocusAndBeingMinimized()
    {
        using var game = Journey.At("road-route-first");
        game.Game.Stats.UnlockSkin(eSkin.TheKing);
        game.Game.SetFocused(false);
        game.Game.SetMinimized(true);
        // The unlocked skin's banner must still be pending after these 5 seconds, with the time
        // scale at 0 and the mixer paused.
        game.Wait(5);
        Assert.False(game.Game.Stats.Unlocks.NoPopups);
        Assert.Equal((0, true), (game.World.Clock.TimeScale, game.World.Mixer.Paused));
        game.Game.SetMinimized(false);
        game.Game.SetFocused(true);
        Assert.Equal((1, false), (game.World.Clock.TimeScale, game.World.Mixer.Paused));
    }
}
