namespace Quobble.Engine.Audio.Synthesis;

/// <summary>One note of a clip. Its start and the time it is held are in samples; its release comes on top.</summary>
internal readonly record struct Note(Instrument Instrument, int Start, int Held, float Hertz, float Gain)
{
    private const int Echoes = 2;

    public int End => Start + Held + ToSamples(Instrument.Release);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>Adds the note and its instrument's echoes, whose delay is counted in the given unit.</summary>
    public void AddWithEchoes(List<Note> notes, double secondsPerUnit)
    {
        notes.Add(this);
        var echo = this;
        var delay = ToSamples(Instrument.EchoDelay * secondsPerUnit);
        for (var i = 0; i < Echoes && Instrument.EchoLevel > 0; i++)
        {
            echo = echo with { Start = echo.Start + delay, Gain = echo.Gain * Instrument.EchoLevel };
            notes.Add(echo);
        }
    }
}
