/*
 * Moves the Shift node of CrossingLayout a little in each update until it reaches the stopping
 * point for the outcome, then calls Finish once. The outcome is only read here: FordScene must
 * have settled it before OnCreated runs, which is why the panel waits on a hidden node. Setting
 * bMessage ends the movement, the engine sound and the shooting of FordingCar.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Combat.Driving;
using Quobble.Game.Core;

namespace Quobble.Game.Ford;

/// <summary>Plays the crossing: the horde slides past the car, which comes out at the far side or stalls in the middle.</summary>
public sealed class DrivingPanel(FordScene ford) : GameComponent
{
    /// <summary>The share of the whole way that is covered in a second.</summary>
    private const float Speed = 0.1f;
    private const float BounceSeconds = 0.5f;

    /// <summary>
    /// Indexed by the number of the horde's size: the chance that a zombie takes part, so at size 0
    /// about a quarter of them do.
    /// </summary>
    private static readonly float[] TurnoutBySize = [0.25f, 0.5f, 0.75f, 1];
    private static readonly float[] HasteByDisposition = [0.8f, 1, 1.2f, 1.4f];

    private FordTable table = null!;
    private CrossingLayout layout = null!;
    private float beepTimer;
    private bool bUp;

    public Crossing Outcome { get; private set; } = null!;

    /// <summary>The crossing is over, and its result is showing.</summary>
    public bool bMessage { get; private set; }

    private eHordeApproach Approach => ford.fordingState.hordeApproach;

    protected override void OnCreated()
    {
        table = FordTable.Of(Content);
        Outcome = ford.Crossing ?? throw new InvalidOperationException("The crossing is shown before it is settled.");
        layout = new CrossingLayout(Node, table, escorted: Approach == eHordeApproach.Merc);
        RaiseHorde();
        if (Approach != eHordeApproach.Sneak)
            layout.Car.Node.Child("Shooters").Add(new FordingCar(this, table));
        Node.Add(new EngineSound(() => !bMessage && Approach != eHordeApproach.Sneak));
        AudioManager.PlaySoundEffect(Approach == eHordeApproach.Sneak ? "ford/sneak" : "ford/charge");
    }

    protected override void OnUpdate()
    {
        // A failed crossing stops once Shift reaches 0. With StartPos -1000 and EndPos 1000 the
        // horde moves 200 a second, so success takes ten seconds and failure five.
        if (layout.Shift.X < (Outcome.bSucceed ? table.EndPos : 0))
        {
            layout.Shift.X += (table.EndPos - table.StartPos) * Speed * Clock.DeltaTime;
            UpAndDownAndShoot();
        }
        else if (!bMessage)
        {
            Finish();
        }
    }

    private void RaiseHorde()
    {
        foreach (var zombie in layout.Zombies)
        {
            zombie.Node.Active = Random.Value < TurnoutBySize[(int)ford.fordingState.hordeSize];
            zombie.walkingSpeed *= HasteByDisposition[(int)ford.fordingState.hordeDisposition];
        }
    }

    private void UpAndDownAndShoot()
    {
        if ((beepTimer += Clock.DeltaTime) < BounceSeconds)
            return;
        // Subtracting keeps the remainder, so a timer at 0.52 goes on from 0.02 and the rhythm
        // does not drift with the frame rate.
        beepTimer -= BounceSeconds;
        layout.Car.Node.Y += bUp ? -Screen.PixelSize : Screen.PixelSize;
        bUp = !bUp;
        if (Approach == eHordeApproach.Merc)
            AudioManager.PlaySoundEffect("gun/distant");
    }

    private void Finish()
    {
        bMessage = true;
        layout.Car.Pause();
        layout.Mercs?.Pause();
        foreach (var zombie in layout.Zombies)
        {
            zombie.walkingSpeed = 0;
            zombie.sprite.Pause();
        }
        // Both vehicles carry one of these, and they are switched off so that nothing more is run
        // over behind the result.
        foreach (var bumper in Node.GetAllInChildren<RunOverCollider>())
            bumper.Enabled = false;
        AudioManager.PlaySoundEffect(Outcome.bSucceed ? "fight/win" : "fight/lose");
        Node.Child("Result").Add(new FordPopup(Outcome));
        // Crossing.Calculate held these banners back, since showing them earlier would have given
        // the result away.
        Stats.ShowHeldBanners();
    }
}
