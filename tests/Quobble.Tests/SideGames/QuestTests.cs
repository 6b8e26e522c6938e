/*
 * Plays the quest side game from start to end on a headless journey, with mouse, keys or pad, and
 * checks its rules, its menus and what it leaves behind in the main game. Most tests begin at the
 * "quest-start" showcase; one goes in through the Extras menu instead. The road runs towards
 * negative X, and places on it come from the quest's own table, so a test teleports the car near a
 * place and steps the game until the quest reacts. Each test owns its journey and disposes of it.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game.Core;
using Quobble.Game.Effects;
using Quobble.Game.SideGames.Quest;
using Quobble.Headless;

namespace Quobble.Tests.SideGames;

public sealed class QuestTests
{
    private static readonly QuestTable Road = QuestTable.Of(HeadlessHost.SharedContent);

    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void TheRoundTripUnlocksTheSkinForGood(MenuDevice device)
    {
        using var game = Journey.At("quest-start");
        game.Device = device;

        // What the last run left behind must neither end the quest nor bar its reward.
        game.Game.Stats.Leader.Kill();
        game.Game.Stats.carType = eCar.UFO;

        Assert.True(game.DriveQuest());
        Assert.Contains("zombie/splat", game.Heard);
        game.WaitForText("Not Gorsetts");
        game.Back();
        Assert.False(game.CanClick("Continue"));
        game.Click("Quit");
        Assert.Equal("Title", game.Game.GameManager.LoadedLevel);
        // The quest pauses the clock and moves the camera, so both must be back at normal speed
        // and full screen on the title.
        Assert.Equal((1, Screen.Bounds), (game.World.Clock.TimeScale, game.World.MainCamera.View));

        // A restart as after a crash keeps only what was already saved, so the skin must have been
        // stored without waiting for an orderly exit.
        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        Assert.True(reopened.Game.Stats.skinUnlocks[(int)eSkin.NotGorsetts]);
    }

    [Fact]
    public void TheSkinWonIsAnnouncedClearOfThePartysNames()
    {
        using var game = Journey.At("quest-won");
        var banner = game.WaitFor<AchievementPopup>().Node;
        game.Wait(1);
        // Labels without text are left out, since only visible words can be covered by the banner.
        var texts = game.World.Find<QuestHud>()!.Node.GetAllInChildren<Label>().Where(label => label.Text != "");
        var panel = banner.GetInChildren<Renderer>()!.Bounds;
        Assert.DoesNotContain(texts, label => label.Bounds.Overlaps(panel));
    }

    [Theory]
    [InlineData(MenuDevice.Mouse, false)]
    [InlineData(MenuDevice.Pad, false)]
    [InlineData(MenuDevice.Mouse, true)]
    public void TheQuestIsEnteredFromTheExtrasTwiceAndLeavesTheGameAsItFoundIt(MenuDevice device, bool onMonitor)
    {
        using var game = new Journey(debug: onMonitor) { Device = device };
        game.WaitUntilReady();
        if (onMonitor)
            VRHandler.Toggle(game.Game);
        // Null when no monitor is in use. Null equals neither true nor false, so the NotEqual
        // checks below then pass; with a monitor they demand that its overlay shows during the
        // quest and is hidden again at the menu.
        var monitor = game.Showing<VRHandler>()?.Monitors.Single(monitor => monitor.Node.Active);
        // The second visit fails if the first leaves anything behind that bars the way in.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Click("Extras", "Gorsett's Quest");
            game.WaitFor<QuestStats>();
            game.HoldSteering(-1);
            // The car starts at about -100, so by -300 it has really driven and Retry has progress
            // to throw away.
            game.WaitUntil(() => game.QuestCar.Node.X < -300);
            game.HoldSteering(0);
            game.Press(PadButton.Start);
            Assert.NotEqual(true, monitor?.Overlay.Hidden);
            game.Click("Retry");
            game.Step(2);
            Assert.NotEqual(true, monitor?.Overlay.Hidden);
            game.Press(PadButton.Start);
            game.Click("Quit");
            game.WaitForControl("Extras");
            Assert.NotEqual(false, monitor?.Overlay.Hidden);
            Assert.Equal(Screen.Bounds, game.World.MainCamera.View);
        }

        game.StartCampaign();
    }

    [Fact]
    public void CreepingOverARampDrownsTheCarAndRetryStartsAfresh()
    {
        using var game = Journey.At("quest-start");
        game.Device = MenuDevice.Pad;
        var first = game.Quest;
        // Because the car drives towards negative X, adding 200 puts it just before the ramp.
        Teleport(game, Road.All(QuestTable.Kind.Jump).Last().X + 200);
        // The cap of 900 frames keeps a car that never drowns from looping forever; the wait for
        // "GAME OVER" then fails instead.
        for (var frame = 0; frame < 900 && !first.HasLost; frame++)
        {
            // Drives only while slower than 60: at -50 it steers, at -70 it lets the car roll.
            // That holds it too slow to clear the jump.
            game.HoldSteering(game.QuestCar.velocity.X > -60 ? -1 : 0);
            game.Step();
        }

        game.HoldSteering(0);
        game.WaitForText("GAME OVER", seconds: 1);
        game.Press(PadButton.Start);
        Assert.False(game.CanClick("Continue"));
        game.Press(PadButton.South);

        // Retry builds a new quest object instead of resetting the lost one, so a reference taken
        // earlier goes stale.
        Assert.NotSame(first, game.Quest);
        Assert.Equal((false, -100), (game.Quest.HasLost, MathF.Round(game.QuestCar.Node.X)));
    }

    [Fact]
    public void EachZoneLoadedIsLoggedWithTheStretchSwitchedOnAndOff()
    {
        using var game = Journey.At("quest-start");
        Teleport(game, -19500);
        // Only the first and last notes are compared: at the start zones 0 and 1 are on, and at
        // -19500, in zone 19, zones 17 to 19 are on and 16 is off.
        var zones = game.Host.Log.Notes.Where(note => note.StartsWith("Zone: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            ("Zone: 0: 0 on. 1 on. 2 off. ", "Zone: 19: 16 off. 17 on. 18 on. 19 on. "),
            (zones[0], zones[^1])
        );
    }

    [Theory]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Mouse)]
    public void PausingAndGoingOnDoesNotSteer(MenuDevice device)
    {
        using var game = Journey.At("quest-start");
        game.Device = device;
        var x = game.QuestCar.Node.X;

        if (device == MenuDevice.Keys)
            game.Press(Key.Escape, frames: 5);
        else
            game.Drag(PausePoint(), PausePoint(), frames: 5);
        // Food falls as the quest runs, so it serves as the clock here: unchanged means paused,
        // lower means going again.
        var food = game.Quest.food;
        game.Wait(1);
        Assert.Equal(food, game.Quest.food);
        game.Click("Continue");
        game.Wait(1);

        Assert.True(game.Quest.food < food);
        Assert.Equal(x, game.QuestCar.Node.X, 0.1f);

        // The button is drawn by another camera than the road, so its centre goes through screen
        // coordinates into the main camera's world, where the drag takes place.
        Vector2 PausePoint()
        {
            var button = game.WaitForControl("Pause");
            return game.World.MainCamera.ScreenToWorld(button.Camera.WorldToScreen(button.Bounds.Center));
        }
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void ACarOffItsWheelsIsSetRightAtThePriceOfAnArm(float tilt)
    {
        using var game = Journey.At("quest-start");
        game.QuestCar.Node.Rotation = tilt;
        game.QuestCar.Node.Y += 20;

        game.WaitForText("has a broken arm.", seconds: 8);

        // Five members begin with 100 each, so 480 means that the broken arm cost 20.
        Assert.Equal(480, game.Quest.Party.Sum(member => member.Health));
        Assert.Equal(0, game.QuestCar.Node.Rotation, 1f);
    }

    [Fact]
    public void RuinsInfectOnceOnEveryEntryAndAPlaceHasOneEventEachWay()
    {
        using var game = Journey.At("quest-start");
        var quest = game.Quest;
        for (var entry = 1; entry <= 2; entry++)
        {
            Visit(QuestTable.Kind.Ruins);
            Assert.Single(quest.Party, member => member.Status == "DYSENTERY");
            game.Wait(11);
            // One infection costs 36 to 40 health in all, so the total lost is 72 to 80 after the
            // second entry.
            Assert.InRange(500 - quest.Party.Sum(member => member.Health), 36 * entry, 40 * entry);
        }

        QuestTable.Kind[] stops =
        [
            QuestTable.Kind.City,
            QuestTable.Kind.City,
            QuestTable.Kind.Start,
            QuestTable.Kind.Haven,
            QuestTable.Kind.Haven,
            QuestTable.Kind.City,
        ];
        // Select is lazy, so the visits happen in list order as the assertion walks them. A city
        // has one event on the way out and another once the haven has been reached; the start has
        // none before that.
        Assert.Equal([true, false, false, true, false, true], stops.Select(Visit));
        Assert.False(quest.HasWon);

        bool Visit(QuestTable.Kind kind)
        {
            // Moves off to open road first, so that the next move counts as an entry, and waits
            // for the old text to go, so that any text read afterwards belongs to this visit.
            Teleport(game, -300);
            game.WaitUntil(() => quest.eventText == "");
            Teleport(game, Road.All(kind).First().X);
            return quest.eventText != "";
        }
    }

    [Fact]
    public void StarvationKillsEveryoneUnlessFoodTurnsUp()
    {
        using var game = Journey.At("quest-start");
        var quest = game.Quest;
        quest.food = 0;
        game.Wait(5);
        quest.FoodEvent();
        var health = quest.Party[0].Health;
        game.Wait(5);
        Assert.Equal(health, quest.Party[0].Health);
        // Five units of hunger cost about 20 of the 100 health; the food event then holds it
        // steady until the food is taken away again.
        Assert.InRange(health, 79, 82);

        quest.food = 0;

        game.WaitForControl("Retry");
        Assert.All(quest.Party, member => Assert.True(member.IsDead));
        Assert.False(game.QuestCar.Node.Active);
    }

    /// <summary>
    /// Needs a world that holds a QuestShortcut. The two steps let the quest respond to the new
    /// place before the caller looks.
    /// </summary>
    private static void Teleport(Journey game, float x)
    {
        game.World.Find<QuestShortcut>()!.Teleport(x);
        game.Step(2);
    }
}
