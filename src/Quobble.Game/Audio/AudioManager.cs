using Quobble.Engine;
using Quobble.Engine.Audio;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;

namespace Quobble.Game.Audio;

/// <summary>Plays all music, effects and clicks, by name. One lives for as long as the game does.</summary>
public sealed class AudioManager(Mixer mixer) : GameComponent
{
    private const float ChangeOfTrackFade = 1;

    /// <summary>A fade would approach silence for ever, so it ends here.</summary>
    private const float FadedOut = 0.1f;

    private Routine? fade;

    public AudioSource music { get; } = new(mixer) { Loop = true };
    public AudioSource sfx { get; } = new(mixer);
    public AudioSource click { get; } = new(mixer);

    /// <summary>The level that the music comes back to after a fade.</summary>
    public float musicVolume { get; private set; } = 1;

    public bool bFading => fade is { IsRunning: true };

    /// <summary>The name of the loaded track, playing or not.</summary>
    public string? Track => music.Clip?.Name;

    public void PlayMusic(string? track, int startSamples) => PlayMusic(track, bImmediate: false, startSamples);

    /// <summary>Fades out whatever can be heard and then plays the track, unless that is what is playing.</summary>
    public void PlayMusic(string? track, bool bImmediate = false, int startSamples = 0)
    {
        if (track is null || IsSettledOn(track))
            return;
        if (bImmediate || !music.IsPlaying || music.Volume == 0)
            PlayMusicImmediate(track, startSamples);
        else
            FadeOutMusic(track, ChangeOfTrackFade, startSamples);
    }

    /// <summary>The track that is already on goes on from where it is.</summary>
    public void PlayMusicImmediate(string track, int startSamples = 0)
    {
        fade?.Stop();
        music.Volume = musicVolume;
        if (!IsSettledOn(track))
            Begin(track, startSamples);
    }

    /// <summary>The volume falls exponentially: the fade lasts a little over twice <paramref name="fadeTime"/>.</summary>
    public void FadeOutMusic(string? nextTrack, float fadeTime, int timeSamples = 0)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(nextTrack, fadeTime, timeSamples));
    }

    public void FadeOutMusic(float fadeTime, int timeSamples = 0) => FadeOutMusic(null, fadeTime, timeSamples);

    public void StopMusic() => FadeOutMusic(ChangeOfTrackFade);

    /// <summary>A fade that is under way still leads to its next track.</summary>
    public void StopMusicImmediate() => music.Clip = null;

    public void PauseMusic() => music.Pause();

    public void ResumeMusic() => music.Resume();

    /// <summary>Where the music is, for handing back to <see cref="PlayMusic(string, int)"/> later.</summary>
    public int GetCurrentTimeSamples() => music.TimeSamples;

    public void PlaySoundEffect(string clip) => sfx.PlayOneShot(World.Sounds.Get(clip));

    public void PlaySoundEffect(string clip, float delay) => After(delay, () => PlaySoundEffect(clip));

    public void PlayClick(string clip) => click.PlayOneShot(World.Sounds.Get(clip));

    public void SetVolume(float inMusicVolume, float sfxVolume, float clickVolume)
    {
        music.Volume = inMusicVolume;
        musicVolume = music.Volume;
        sfx.Volume = sfxVolume;
        click.Volume = clickVolume;
    }

    protected override void OnCreated()
    {
        PointerRouter.Of(World).SoundWanted += PlayClick;
        Stats.ApplyVolumes = stored => SetVolume(stored.Music, stored.Effects, stored.Clicks);
    }

    private bool IsSettledOn(string track) => Track == track && !bFading && (music.IsPlaying || music.IsPaused);

    private IEnumerator<Wait> Fade(string? nextTrack, float fadeTime, int timeSamples)
    {
        while (music.Volume > FadedOut)
        {
            music.Volume = fadeTime > 0 ? Maths.Lerp(music.Volume, 0, Clock.DeltaTime / fadeTime) : 0;
            yield return Wait.Frame;
        }
        music.Volume = musicVolume;
        if (nextTrack is null)
            music.Stop();
        else
            Begin(nextTrack, timeSamples);
    }

    private void Begin(string track, int startSamples)
    {
        music.Stop();
        music.Clip = World.Sounds.Get(track);
        music.TimeSamples = startSamples;
        music.Play();
    }
}
