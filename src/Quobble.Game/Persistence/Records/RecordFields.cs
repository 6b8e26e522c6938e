using System.Runtime.CompilerServices;
using System.Text;

namespace Quobble.Game.Persistence.Records;

/// <summary>
/// Walks the fields of a record, each ended by "~", writing or reading them, so that a record's layout is spelled out
/// once for both directions. Fields beyond the end of a text being read are left as they are.
/// </summary>
internal sealed class RecordFields
{
    public const char Terminator = '~';

    private readonly StringBuilder written = new();
    private readonly string[]? source;
    private int next;

    private RecordFields(string[]? source) => this.source = source;

    private delegate bool Parser<T>(string text, out T value);

    /// <summary>How many fields the text being read has.</summary>
    public int Count => source?.Length ?? 0;

    public bool HasMoreToRead => next < Count;

    public bool IsReading => source is not null;

    /// <summary>A field could not be read, and was left as it was.</summary>
    public bool IsDamaged { get; private set; }

    public string Written => written.ToString();

    public static RecordFields Writing() => new(null);

    public static RecordFields Reading(string? text) => new(SaveText.Fields(text, Terminator));

    public static string Write(Action<RecordFields> layout)
    {
        var fields = Writing();
        layout(fields);
        return fields.Written;
    }

    /// <summary>The terminator has no escape, so a dash takes its place.</summary>
    public void Text(ref string value)
    {
        if (source is null)
            written.Append(value?.Replace(Terminator, '-')).Append(Terminator);
        else if (next < source.Length)
            value = source[next++];
    }

    // Numbers are appended in place, as SaveText spells them, since every hour on the road writes the run.
    public void Int(ref int value)
    {
        if (source is null)
            SaveText.AppendTo(written, value).Append(Terminator);
        else
            Read(ref value, SaveText.TryParse);
    }

    public void Float(ref float value)
    {
        if (source is null)
            SaveText.AppendTo(written, value).Append(Terminator);
        else
            Read(ref value, SaveText.TryParse);
    }

    public void Bool(ref bool value) => Field(ref value, SaveText.Of, bool.TryParse);

    /// <summary>Stored as its number. One that names no member, or the given end marker, is damage.</summary>
    public void Choice<T>(ref T value, T? endMarker = null)
        where T : struct, Enum
    {
        var number = Unsafe.BitCast<T, int>(value);
        Int(ref number);
        var read = Unsafe.BitCast<int, T>(number);
        if (Enum.IsDefined(read) && !read.Equals(endMarker))
            value = read;
        else
            IsDamaged = true;
    }

    /// <summary>Each number followed by a comma. An empty field leaves the list as it is.</summary>
    public void Ints(ref List<int> values) =>
        Field(
            ref values,
            list => string.Concat(list.Select(value => SaveText.Of(value) + ",")),
            KeepingWhenEmpty(values)
        );

    /// <summary>A field that older versions used, which only holds its place.</summary>
    public void Unused(string filler) => Text(ref filler);

    private static Parser<List<int>> KeepingWhenEmpty(List<int> current) =>
        (text, out list) =>
        {
            list = text.Length == 0 ? current : [];
            foreach (var field in SaveText.Fields(text, ','))
            {
                if (!SaveText.TryParse(field, out int value))
                    return false;
                list.Add(value);
            }
            return true;
        };

    private void Field<T>(ref T value, Func<T, string> format, Parser<T> parse)
    {
        if (source is null)
            written.Append(format(value)).Append(Terminator);
        else
            Read(ref value, parse);
    }

    private void Read<T>(ref T value, Parser<T> parse)
    {
        if (next >= source!.Length)
            return;
        if (parse(source[next++], out var read))
            value = read;
        else
            IsDamaged = true;
    }
}
