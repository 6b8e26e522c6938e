using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;
using Quobble.Engine.Audio;
using Quobble.Engine.Scenes;

namespace Quobble.Desktop.Devices;

/// <summary>Streams the mixer to the sound device. Without one, sounds still run their course, in silence.</summary>
internal sealed class SoundOutput(Mixer mixer, ILogger log) : IDisposable
{
    private const int BuffersPerFrame = 2;

    /// <summary>Three frames: enough to ride out a slow one, and still prompt.</summary>
    private const int BuffersAhead = 3 * BuffersPerFrame;

    private readonly byte[] buffer = new byte[
        Mixer.SampleRate / Clock.FramesPerSecond / BuffersPerFrame * sizeof(short)
    ];
    private readonly DynamicSoundEffectInstance? stream = Open(log);

    /// <summary>Call once a frame.</summary>
    public void Feed()
    {
        if (stream is null)
        {
            mixer.Advance(Clock.FrameSeconds);
            return;
        }
        for (var queued = stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose() => stream?.Dispose();

    private static DynamicSoundEffectInstance? Open(ILogger log)
    {
        try
        {
            return new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Mono);
        }
        catch (NoAudioHardwareException)
        {
            log.LogInformation("There is no sound device; playing in silence.");
            return null;
        }
    }
}
