using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Input;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The instructions, worded for the device in hand. Their button brings out the rods.</summary>
public sealed class FishIntro(Node fishing, Label instructions) : GameComponent
{
    public void Next()
    {
        fishing.Active = true;
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        var (capitalised, plain) = ControllerProfiles.ControllerType switch
        {
            ControlType.Mobile => ("Tap", "tap"),
            ControlType.Mouse => ("Click", "click"),
            _ => ("Press any button", "press any button"),
        };
        instructions.Text = instructions.Text.Replace("Tap", capitalised).Replace("tap", plain);
    }
}
