/*
 * Turns steering presses into force and spin on the car's body, and drives its sprite and sounds
 * from the result. PressLeft and PressRight only set flags; the physics step reads them together
 * with the keys, limits the velocity, compares it with the last step's to hear a crash, and revs
 * the engine. OnUpdate drops a flag again, so a caller has to press anew in each frame in which it
 * wants to steer.
 */
using Quobble.Engine;
using Quobble.Engine.Audio;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Physics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The quest's car. Left and right push it on the ground, and spin it in the air.</summary>
public sealed class CarControls(QuestTable.Handling handling, RigidBody body, FloorDetect floorDetect, Sprite sprite)
    : GameComponent
{
    private const float Doubling = 2;
    private const float GroundTwist = 10;
    /// <summary>
    /// Opposite in sign to GroundTwist and four times as strong: steering left gives -20 times the
    /// handling's torque on the ground and +80 times in the air.
    /// </summary>
    private const float AirTwist = -40;
    private const float CrashJolt = 40;
    private const float FullCrashJolt = 160;
    private const float EngineEase = 0.1f;
    private const float TopFrameRate = 10;

    private AudioSource engine = null!;
    private AudioSource crashes = null!;
    private float engineVolume = 0.2f;
    private bool leftPressed;
    private bool rightPressed;

    public RigidBody Body => body;
    public bool bOnFloor { get; private set; }
    public Vector2 velocity { get; private set; }

    /// <summary>-1 for left, 1 for right and 0 for neither, in the last physics step.</summary>
    public int Steering { get; private set; }

    /// <summary>Before the input that presses again.</summary>
    public override int UpdateOrder => UpdateOrders.Input - 1;

    public void PressLeft() => leftPressed = true;

    public void PressRight() => rightPressed = true;

    protected override void OnCreated()
    {
        engine = new AudioSource(World.Mixer)
        {
            Clip = World.Sounds.Get("quest/engine"),
            Loop = true,
            Volume = 0,
        };
        crashes = new AudioSource(World.Mixer);
    }

    protected override void OnEnabled() => engine.Play();

    protected override void OnDisabled() => engine.Stop();

    protected override void OnPhysicsStep()
    {
        Steer();
        body.Velocity = handling.Limit(body.Velocity);
        // Has to run before velocity is overwritten, because the jolt is measured against the
        // value kept from the previous step.
        ListenForCrash();
        velocity = body.Velocity;
        Rev(bOnFloor ? MathF.Abs(velocity.X / handling.maxVelocity) : 0);
    }

    /// <summary>A press lasts for all the physics steps of a frame, so that pad and mouse push as hard as the keys.</summary>
    protected override void OnUpdate()
    {
        if (leftPressed)
            leftPressed = false;
        else
            rightPressed = false;
    }

    protected override void OnLateUpdate()
    {
        // FloorDetect clears its flag in the physics step and sets it again from contacts, so the
        // finished answer is copied here.
        bOnFloor = floorDetect.bOnFloor;
        engine.Volume = Clock.TimeScale > 0 ? engineVolume * AudioManager.sfx.Volume : 0;

        // On whole pixels, like the camera that follows it.
        sprite.Node.XY = Vector2.Round(Node.XY);
    }

    private void Steer()
    {
        var input = World.Input;
        var left = leftPressed || input.Held(Key.A) || input.Held(Key.Left);
        var right = rightPressed || input.Held(Key.D) || input.Held(Key.Right);
        Steering =
            left ? -1
            : right ? 1
            : 0;
        if (bOnFloor)
            body.AddRelativeForce(new Vector2(Steering * handling.moveForce * Doubling, 0));
        body.AddTorque(Steering * handling.torque * Doubling * (bOnFloor ? GroundTwist : AirTwist));
    }

    private void ListenForCrash()
    {
        var jolt = Vector2.Distance(body.Velocity, velocity);
        // A change of 40 or less is silent; 80 plays at half loudness, and 160 or more at full.
        if (jolt <= CrashJolt)
            return;
        (crashes.Volume, crashes.Pitch) = (AudioManager.sfx.Volume, Random.Range(0.9f, 1.1f));
        crashes.PlayOneShot(World.Sounds.Get("quest/crash"), Maths.Clamp01(jolt / FullCrashJolt));
    }

    private void Rev(float speedRatio)
    {
        // Each step closes a tenth of the gap: from 0.2 at top speed, where the goal is 0.5, the
        // volume goes to 0.23.
        engineVolume = Maths.Lerp(engineVolume, 0.1f + speedRatio * 0.4f, EngineEase);
        engine.Pitch = Maths.Lerp(engine.Pitch, 0.5f + speedRatio, EngineEase);
        sprite.Rate = speedRatio * TopFrameRate;
    }
}
