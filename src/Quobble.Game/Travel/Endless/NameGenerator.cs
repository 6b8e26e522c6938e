/*
 * Builds a name by drawing a noun, a group of forms and one spelling, then putting the capitalised
 * noun where the mark stands.
 */
using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;

namespace Quobble.Game.Travel.Endless;

/// <summary>Makes place names out of everyday nouns: Spoon City, New Appleside.</summary>
public sealed class NameGenerator(ContentFolder content, RandomSource random)
{
    private const string NounMark = "*";

    private readonly EndlessTable table = EndlessTable.Of(content);

    public IReadOnlyList<string> NounList => field ??= content.Lines("text/nouns.txt");

    public string GenerateNewName(bool bCity)
    {
        var names = bCity ? table.CityNames : table.TownNames;
        // Must not come out blank, since noun[0] is read below.
        var noun = random.Pick(NounList).Trim();
        var spellings = random.Pick(names.Forms);
        var form = spellings is [var only] ? only : random.Pick(spellings);
        var name = form.Replace(NounMark, char.ToUpperInvariant(noun[0]) + noun[1..], StringComparison.Ordinal);
        // With a NewChance of 0.25, a draw of 0.1 adds the prefix and 0.25 does not.
        return random.Value < names.NewChance ? "New " + name : name;
    }
}
