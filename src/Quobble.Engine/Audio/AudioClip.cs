using Quobble.Engine.Audio.Synthesis;

namespace Quobble.Engine.Audio;

/// <summary>
/// An effect or a track. It holds notes, not samples: any stretch of it is synthesised when asked for, so it loads at
/// once, seeks for free and can be shared between threads.
/// </summary>
public sealed class AudioClip
{
    private readonly Note[] notes;
    private readonly int longestNote;

    /// <param name="loopLength">For a clip made to loop, its length: what rings past it is heard at the start.</param>
    internal AudioClip(string name, IReadOnlyList<Note> played, int? loopLength = null)
    {
        Name = name;
        IsSeamless = loopLength is not null;
        Samples = loopLength ?? played.Max(note => note.End);
        var all = new List<Note>(played);
        foreach (var note in played)
        {
            for (var back = Samples; back < note.End; back += Samples)
                all.Add(note with { Start = note.Start - back });
            longestNote = Math.Max(longestNote, note.End - note.Start);
        }
        all.Sort((first, second) => first.Start.CompareTo(second.Start));
        notes = [.. all];
    }

    public string Name { get; }

    /// <summary>The length in samples, at <see cref="Mixer.SampleRate"/>.</summary>
    public int Samples { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Samples / Mixer.SampleRate;

    /// <summary>Whether the end was written to run into the beginning.</summary>
    public bool IsSeamless { get; }

    /// <summary>Fills the buffer from a position on. Past the end comes the beginning again, or else silence.</summary>
    public void Render(int start, Span<float> buffer, bool loop = false)
    {
        buffer.Clear();
        while (!buffer.IsEmpty && (loop || start < Samples))
        {
            start %= Samples;
            var count = Math.Min(buffer.Length, Samples - start);
            AddNotes(start, buffer[..count]);
            buffer = buffer[count..];
            start += count;
        }
    }

    public override string ToString() => Name;

    private void AddNotes(int start, Span<float> buffer)
    {
        var end = start + buffer.Length;
        for (var i = FirstNoteFrom(start - longestNote); i < notes.Length && notes[i].Start < end; i++)
        {
            if (notes[i].End > start)
                Synthesiser.Add(notes[i], start, buffer);
        }
    }

    private int FirstNoteFrom(int position)
    {
        var (low, high) = (0, notes.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = notes[middle].Start < position ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
