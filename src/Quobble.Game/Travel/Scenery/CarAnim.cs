/*
 * Matches the car's animation and looping engine sound to the drive state on each update, and
 * stops the sound when the component is disabled.
 */
using Quobble.Engine.Audio;
using Quobble.Engine.Graphics;

namespace Quobble.Game.Travel.Scenery;

/// <summary>The car's wheels turn, and its engine is heard, only while it drives.</summary>
public sealed class CarAnim(GPS gps, Sprite sprite) : GameComponent
{
    private const float IdlingPitch = 0.7f;
    private const float PitchPerSpeed = 0.2f;

    private AudioSource engine = null!;

    protected override void OnCreated() =>
        engine = new AudioSource(World.Mixer) { Clip = World.Sounds.Get("road/engine"), Loop = true };

    protected override void OnUpdate()
    {
        sprite.PlayOn(gps.Move ? "Drive" : "Idle");
        engine.Volume = AudioManager.sfx.Volume;
        // At a speed modifier of 1 the pitch is 0.7 + 0.2 = 0.9.
        engine.Pitch = IdlingPitch + PitchPerSpeed * gps.GetSpeedModifier();
        // A zero time scale silences the engine even in mid-drive, and the IsPlaying test keeps
        // the loop from restarting every frame.
        if (!gps.Move || Clock.TimeScale == 0)
            engine.Stop();
        else if (!engine.IsPlaying)
            engine.Play();
    }

    protected override void OnDisabled() => engine.Stop();
}
