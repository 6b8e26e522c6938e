using Quobble.Engine;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Input;

namespace Quobble.Game.Combat.Players;

/// <summary>Turns one player's drags, sticks and buttons into an aim, and fires the shot.</summary>
internal sealed class AimControl(Player player, int slot)
{
    private readonly float threshold = player.World.Content.FightTuning.PullBackThreshold;
    private bool bTouchPressed;
    private bool bDidFire;

    /// <summary>In the direction of the shot; zero while not aiming.</summary>
    public Vector2 Vector { get; private set; }

    /// <summary>Pulled far enough to count as aiming rather than as a tap.</summary>
    public bool IsDrawn => Vector.LengthSquared() > threshold;

    private float Sense => player.bPullBack ? -1 : 1;
    private ControllerProfiles Pads => player.Game.ControllerProfiles;

    /// <summary>With a stick to spare for aiming, a button fires; otherwise the button aims, and letting go fires.</summary>
    private bool FiresOnPress
    {
        get
        {
            var stats = player.Game.Stats;
            var mode = slot == 0 || stats.StickMode == StickModes.SharedCoop ? stats.StickMode : stats.StickMode2;
            return mode == StickModes.TwinStick;
        }
    }

    public void Read()
    {
        var touches = player.Game.TouchManager;
        if (slot == 0 && touches.touchCount > 0)
            ReadTouch(touches.Touch());
        else if (bTouchPressed)
            Cancel();
        else if (!Pads.TargetingBegan(slot))
            ReadPad();
    }

    public void Cancel() => (Vector, bTouchPressed) = (Vector2.Zero, false);

    private void ReadTouch(TouchItem touch)
    {
        if (touch.phase == TouchPhaseEnum.BEGAN)
            (Vector, bTouchPressed) = (Vector2.Zero, true);
        if (!bTouchPressed)
            return;
        Vector += touch.deltaPosition * Sense;
        if (touch.phase != TouchPhaseEnum.ENDED)
            return;
        if (IsDrawn)
            Fire();
        else
            player.WalkTo(touch.position);
        Cancel();
    }

    private void ReadPad()
    {
        if (Pads.TargetingHeld(slot))
        {
            Vector = Pads.GetAimVector(slot) * 2 * threshold * Sense;
            if (FiresOnPress)
                FireOncePerPress();
        }
        else if (Pads.TargetingEnd(slot))
        {
            if (!FiresOnPress && IsDrawn)
                Fire();
            Vector = Vector2.Zero;
        }
        bDidFire &= Pads.GetShootButton(slot);
    }

    private void FireOncePerPress()
    {
        if (bDidFire || !IsDrawn || !Pads.GetShootButton(slot))
            return;
        bDidFire = true;
        Fire();
    }

    private void Fire() => player.FireProjectile(Vector.Normalized());
}
