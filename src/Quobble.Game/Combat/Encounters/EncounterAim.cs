/*
 * Read takes one shooter's input at a time: a touch, which can only be slot 0's, or otherwise that
 * slot's stick. Both ways set the gun's direction, cock it and end in Release, which hands the
 * shot to the encounter or drops it.
 */
using Quobble.Game.Input;

namespace Quobble.Game.Combat.Encounters;

/// <summary>Turns drags and the aiming sticks into the shooters' pull-backs and shots.</summary>
internal sealed class EncounterAim(CloseEncounter encounter)
{
    public const float StickThreshold = 0.2f;
    private const float DragFactor = 5000;

    private bool bTouchPressed;

    private QuobbleGame Game => encounter.Game;

    public void Read(EncounterShooter shooter)
    {
        var isTouching = shooter.Slot == 0 && Game.TouchManager.touchCount > 0;
        if (isTouching)
            ReadTouch(shooter, Game.TouchManager.Touch());
        else
            ReadStick(shooter);
        // A touch that vanishes without an ENDED phase must not leave a drag open.
        bTouchPressed &= Game.TouchManager.touchCount > 0;
    }

    private void ReadTouch(EncounterShooter shooter, TouchItem touch)
    {
        if (touch.phase == TouchPhaseEnum.BEGAN)
        {
            // What a stick left behind would outweigh any drag, and make a plain click fire.
            (bTouchPressed, shooter.AccumulatedPullBack) = (true, Vector2.Zero);
        }
        else if (bTouchPressed && touch.phase == TouchPhaseEnum.MOVED)
        {
            encounter.OnAimInDirection(touch.deltaPosition * DragFactor, reverseDirection: false);
            if (encounter.IsDrawn(shooter))
                encounter.Cock(shooter);
        }
        else if (bTouchPressed && touch.phase == TouchPhaseEnum.ENDED)
        {
            bTouchPressed = false;
            Release(shooter, fires: encounter.IsDrawn(shooter));
        }
    }

    private void ReadStick(EncounterShooter shooter)
    {
        var aim = Game.ControllerProfiles.GetAimVector(shooter.Slot);
        // Below the threshold the shoot button is not read either, and the last pull-back stays.
        if (aim.Length() <= StickThreshold)
            return;
        // An aim of length 0.5 pulls back exactly the threshold. The button fires without asking
        // IsDrawn, so 0.3, which pulls only 0.6 of it, can shoot too.
        shooter.AccumulatedPullBack = aim * 2 * encounter.Table.PullBackThreshold;
        encounter.Cock(shooter);
        shooter.UpdateAimAppearance();
        if (Game.ControllerProfiles.GetShootButtonDown(shooter.Slot))
            Release(shooter, fires: true);
    }

    private void Release(EncounterShooter shooter, bool fires)
    {
        if (fires && shooter.CanShoot)
            encounter.OnShotReady(shooter);
        else
            shooter.didCockSound = false;
        // Cleared last, because OnShotReady needs the direction.
        shooter.AccumulatedPullBack = Vector2.Zero;
    }
}
