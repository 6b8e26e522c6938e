using Quobble.Engine.Graphics;
using Quobble.Engine.Widgets;
using Quobble.Game.Input;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Steers by whichever half of the screen is held. A touch that began on a button is that button's.</summary>
public sealed class ControlButtons(CarControls car) : GameComponent
{
    private bool isSteering;

    protected override void OnDisabled() => isSteering = false;

    protected override void OnUpdate()
    {
        var touch = TouchManager.Touch();
        if (touch.phase == TouchPhaseEnum.BEGAN)
            isSteering = PointerRouter.Of(World).Pick(touch.position) is null;
        if (!isSteering || touch.phase is TouchPhaseEnum.ENDED or TouchPhaseEnum.CANCELED)
            return;
        if (touch.position.X < Screen.Width / 2f)
            car.PressLeft();
        else
            car.PressRight();
    }
}
