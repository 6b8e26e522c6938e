namespace Quobble.Engine.Audio.Notation;

/// <summary>A stretch of a score: its chords, which give its length, and a phrase for each player.</summary>
internal sealed class Section(SoundLine header, int stepsPerBar, Section? model)
{
    public const string Drums = "drums";
    public const string Chords = "chords";

    private readonly Dictionary<string, Phrase> phrases = model is null ? [] : new(model.phrases);
    private readonly HashSet<string> written = [];

    public Phrase Harmony => phrases.GetValueOrDefault(Chords) ?? throw header.Error("the section has no chords");

    public IEnumerable<KeyValuePair<string, Phrase>> Players => phrases.Where(phrase => phrase.Key != Chords);

    /// <summary>A player's first line replaces what the model section gave it; further lines carry on from there.</summary>
    public void Add(SoundLine line)
    {
        if (line.Word(1) == "off")
            phrases.Remove(line.Head);
        else if (line.Word(1) == "=")
            phrases[line.Head] =
                phrases.GetValueOrDefault(line.Word(2)) ?? throw line.Error($"'{line.Word(2)}' plays nothing here");
        else
            Extend(line);
    }

    /// <summary>A phrase shorter than the section repeats, so it must fit a whole number of times.</summary>
    public void CheckLengths()
    {
        foreach (var (player, phrase) in Players)
        {
            if (Harmony.Steps % phrase.Steps != 0)
                throw header.Error(
                    $"the {phrase.Steps / stepsPerBar} bars of '{player}' do not fit the section's {Harmony.Steps / stepsPerBar}"
                );
        }
    }

    private void Extend(SoundLine line)
    {
        if (written.Add(line.Head) || !phrases.ContainsKey(line.Head))
            phrases[line.Head] = new Phrase(stepsPerBar);
        var phrase = phrases[line.Head];
        if (line.Head == Chords)
            phrase.AddChords(line);
        else if (line.Head == Drums)
            phrase.AddDrums(line);
        else
            phrase.AddNotes(line);
    }
}
