using Quobble.Engine.Input;
using Quobble.Game.Frontend.Title;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class KeyboardMenuJourneys : IDisposable
{
    private readonly Journey game = new() { Device = MenuDevice.Keys };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Visuals", Key.Left, "Controls")]
    [InlineData("Controls", Key.Right, "Visuals")]
    public void ArrowsStepAlongTheOptionsButtonRow(string from, Key key, string to)
    {
        game.WaitFor<TitlePanel>();
        game.Click("Options");
        game.SteerTo(game.WaitForControl(from));

        game.Press(key);

        Assert.Equal(game.FindControl(to), game.Game.GlobalGamepadHandler.Current);
    }
}
