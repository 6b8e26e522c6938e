/*
 * Checks music changes, fades and delayed effects by running a headless game and reading both the
 * audio manager's state and the samples that the mixer puts out. The constructor starts the first
 * track at once, so a test begins with music playing and no fade under way. Game steps drive the
 * fades, while Record pulls sound from the mixer directly.
 */
using Quobble.Engine.Audio;
using Quobble.Game.Audio;
using Quobble.Headless;

namespace Quobble.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private const string First = "music/title";
    private const string Second = "music/tutorial";

    private readonly Journey game = Journey.At("widgets-gallery");

    public AudioManagerTests() => Audio.PlayMusicImmediate(First);

    private AudioManager Audio => game.Game.AudioManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void MusicFadesChangesAndResumesWhereItWas()
    {
        game.Wait(5);
        var position = Audio.GetCurrentTimeSamples();
        // The position is read just before recording, so playing the track from there again must
        // give the same samples.
        var asItWas = Record();

        Audio.PlayMusic(Second);
        game.Step(66);
        Assert.Equal(First, Audio.Track);
        var faded = Peak(Record());
        // The change falls just after step 66: the first track is still on then, and two steps
        // later the second plays at full volume.
        game.Step(2);
        Assert.Equal((Second, 1f), (Audio.Track, Audio.music.Volume));
        // A peak of at least 1 shows that the late fade is quiet but not yet silent.
        Assert.InRange(faded, 1, Peak(asItWas) / 3);

        Audio.PlayMusic(First, bImmediate: true, position);
        Assert.Equal(asItWas, Record());
    }

    [Fact]
    public void AskingForThePlayingTrackChangesNothingButAStoppedOneStartsAgain()
    {
        game.Wait(1);
        var position = Audio.GetCurrentTimeSamples();
        Audio.PlayMusic(First);
        Assert.Equal((position, false), (Audio.GetCurrentTimeSamples(), Audio.bFading));

        Audio.StopMusic();
        game.WaitUntil(() => !Audio.music.IsPlaying);
        Audio.PlayMusic(First);
        Assert.True(Audio.music.IsPlaying);
    }

    [Theory]
    [InlineData(First)]
    [InlineData(Second)]
    public void AnImmediateTrackEndsAFade(string track)
    {
        Audio.SetVolume(0.8f, 1, 1);
        Audio.StopMusic();
        game.Step(10);

        Audio.PlayMusicImmediate(track);
        // Long enough for a leftover fade to show itself by lowering the volume or stopping the
        // track.
        game.Wait(4);

        Assert.Equal((track, 0.8f, true), (Audio.Track, Audio.music.Volume, Audio.music.IsPlaying));
    }

    [Fact]
    public void ADelayedEffectDoesNotWaitForGameTime()
    {
        // With game time frozen, the two-second delay still has to run out: nothing at 1.9
        // seconds, heard by 2.1.
        game.Game.GameManager.GameTimeScale = 0;
        Audio.PlaySoundEffect("ui/tick", 2);

        game.Wait(1.9f);
        Assert.DoesNotContain("ui/tick", game.Heard);
        game.Wait(0.2f);
        Assert.Contains("ui/tick", game.Heard);
    }

    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs(sample));

    private short[] Record()
    {
        var samples = new short[Mixer.SampleRate];
        game.World.Mixer.Mix(samples);
        return samples;
    }
}
