/*
 * Renames a pad before the game starts and checks under which profile name its button press is
 * heard. The name is matched loosely, by part and regardless of case, and a pad that fits no
 * profile leaves the sender null.
 */
using Quobble.Engine.Input;
using Quobble.Game.Input.Devices;
using Quobble.Headless;

namespace Quobble.Tests.Input;

public sealed class GamepadProfilesTests
{
    [Theory]
    [InlineData(PadState.StandardName, PadState.StandardName)]
    [InlineData("MICROSOFT X-Box pad", GamepadProfiles.XBOX_360_NAME)]
    [InlineData("Valve Software pad", GamepadProfiles.STEAM_CONTROLLER_NAME)]
    [InlineData("Steering wheel", null)]
    public void APadIsKnownByItsNameAndAnUnknownOneIsNotHeard(string name, string? heardAs)
    {
        using var game = new Journey(prepare: game => game.World.Input.Pad(1).Name = name);
        string? sender = null;
        game.Game.ControllerProfiles.addGamepadButtonListener((_, _, type, _) => sender = type);
        game.WaitUntilReady();

        game.Press(PadButton.South, pad: 1);

        Assert.Equal(heardAs, sender);
    }
}
