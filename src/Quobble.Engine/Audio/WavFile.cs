/*
 * Sends the header first, with the data length worked out from the sample count, and then the
 * samples, so the stream need not seek.
 */
namespace Quobble.Engine.Audio;

/// <summary>Writes a clip as a mono 16-bit WAV file.</summary>
public static class WavFile
{
    private const short Channels = 1;
    private const short PlainSamples = 1;
    private const short BytesPerSample = sizeof(short);
    private const int FormatLength = 16;
    /// <summary>
    /// The bytes between the RIFF size field and the samples: 4 for WAVE, 8 + 16 for the format
    /// chunk and 8 for the data chunk's head.
    /// </summary>
    private const int HeaderAfterRiff = 36;

    public static void Write(AudioClip clip, Stream stream)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        WriteHeader(writer, clip.Samples * BytesPerSample);
        var samples = new float[clip.Samples];
        clip.Render(0, samples);
        // Clamping keeps a loud sample from overflowing the short: 1.5 becomes 32767 and -1.5
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    private static void WriteHeader(BinaryWriter writer, int dataLength)
    {
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterRiff + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataLength);
    }
}
