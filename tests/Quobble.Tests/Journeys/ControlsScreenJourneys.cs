/*
 * Checks what the controls screen writes to the save system, and at which moment, by clicking
 * through it in a headless game. One test leaves the screen and then restarts to read back what
 * was kept. The other checks the labels after shared play is switched off.
 */
using Quobble.Engine.Widgets;
using Quobble.Game.Input;
using Quobble.Game.Persistence;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class ControlsScreenJourneys
{
    [Theory]
    [InlineData(MenuDevice.Mouse)]
    [InlineData(MenuDevice.Keys)]
    [InlineData(MenuDevice.Pad)]
    public void StickModesAreSavedOnLeavingAndMouseOnlyAtOnce(MenuDevice device)
    {
        using var game = Journey.At("controls-twin-stick");
        game.Device = device;
        game.Click("Player 1", "Player 2", "Player 2", "Keyboard + Mouse");
        Assert.True(game.Game.SaveSystem.HasKey(SaveKeys.MOUSE_ONLY));
        Assert.False(game.Game.SaveSystem.HasKey(SaveKeys.STICK_MODE));

        game.Back();
        Assert.Equal((false, true), (game.Game.GameManager.controls.Active, game.Game.GameManager.options.Active));

        // The crash restart drops anything held only in memory, so the values below must have been
        // written by the time Back returned. One click took Player 1 to SingleStickLeft, and two
        // took Player 2 to SingleStickRight.
        using var reopened = game.Restart(crash: true);
        reopened.WaitUntilReady();
        var stats = reopened.Game.Stats;
        Assert.Equal(
            (StickModes.SingleStickLeft, StickModes.SingleStickRight, true),
            (stats.StickMode, stats.StickMode2, stats.MouseOnly)
        );
    }

    [Fact]
    public void LeavingSharedCoopBringsBackPlayerTwosButtonWithItsLabel()
    {
        using var game = Journey.At("controls-shared");
        Assert.False(game.CanClick("Player 2"));
        Assert.Empty(game.OverflowingTexts);

        game.Click("Shared Co-op");

        Assert.Equal("Twin Stick", ((Button)game.WaitForControl("Player 2")).Text);
        Assert.False(game.Shows("Shares"));
    }
}
