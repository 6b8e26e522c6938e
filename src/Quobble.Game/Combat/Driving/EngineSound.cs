using Quobble.Engine.Audio;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;

namespace Quobble.Game.Combat.Driving;

/// <summary>An engine, heard for as long as its node is showing and its vehicle is under way.</summary>
public sealed class EngineSound(Func<bool> isDriving, string clip = "drive/engine") : GameComponent
{
    private AudioSource engine = null!;

    protected override void OnCreated() =>
        engine = new AudioSource(World.Mixer) { Clip = World.Sounds.Get(clip), Loop = true };

    protected override void OnUpdate()
    {
        engine.Volume = AudioManager.sfx.Volume;
        if (!isDriving())
            engine.Stop();
        else if (!engine.IsPlaying)
            engine.Play();
    }

    protected override void OnDisabled() => engine.Stop();
}
