namespace Quobble.Engine.Assets.Art;

/// <summary>One command of an art source, with whatever is indented below it.</summary>
internal sealed class ArtLine(string file, int number, string verb, string text)
{
    public string Verb => verb;
    public List<string> Arguments { get; } = [];
    public OrderedDictionary<string, string> Options { get; } = [];
    public List<ArtLine> Body { get; } = [];

    /// <summary>For a block of rows: each row's text, cut into the frames that stand side by side.</summary>
    public List<(int Number, string[] Frames)> Rows { get; } = [];

    /// <summary>Comes from the line's own words, so that an edit elsewhere does not reshuffle what it scatters.</summary>
    public uint Seed { get; } = Noise.Hash(text);

    public int RowFrames => Rows.Max(row => row.Frames.Length);
    public int RowWidth => Rows.Max(row => row.Frames.Max(frame => frame.Length));

    /// <summary>A name without a folder means one in the folder of this line's file.</summary>
    public string FullName(string name) => name.Contains('/') ? name : $"{ArtIndex.FolderOfFile(file)}/{name}";

    public ContentException Error(string problem) => ErrorAt(number, problem);

    public ContentException ErrorAt(int line, string problem) => new(file, line, problem);
}
