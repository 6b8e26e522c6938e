using Quobble.Game.Persistence;
using Quobble.Game.Persistence.Files;

namespace Quobble.Tests.Persistence;

public sealed class SaveSealTests
{
    private static readonly DateTime Noon = new(2031, 3, 14, 12, 0, 0);

    /// <summary>
    /// Every line here has the same stamp, as lines written within one second do. The seal lists lines 1 to
    /// <paramref name="listed"/>, and the file holds the last of them with its value changed in place. The copy beside
    /// it is as the seal's own write left it (its line next to last, under the same seal), as an earlier write left it
    /// when this one had no file 1 to copy (line 0, under a seal of its own), or written over by an older version, once
    /// (the file's line) or twice (a line nobody sealed).
    /// </summary>
    [Theory]
    [InlineData(1, "none", true)]
    [InlineData(2, "none", true)]
    [InlineData(4, "none", true)]
    [InlineData(2, "left by the seal's write", true)]
    [InlineData(4, "left by the seal's write", true)]
    [InlineData(1, "left by an earlier write", true)]
    [InlineData(2, "left by an earlier write", true)]
    [InlineData(4, "left by an earlier write", true)]
    [InlineData(1, "written over once", false)]
    [InlineData(2, "written over once", false)]
    [InlineData(4, "written over once", false)]
    [InlineData(1, "written over twice", false)]
    [InlineData(2, "written over twice", false)]
    public void ALineChangedInPlaceIsDamageUnlessTheFileWasWrittenOverSince(int listed, string copy, bool damage)
    {
        var lines = Enumerable.Range(1, listed).Select(Line).ToList();
        var seal = Seal(lines);
        var earlierSeal = Seal([Line(0), Line(100)]);
        var copySeal = listed > 1 ? seal : earlierSeal;
        var (copyLine, copyBesideSeal) = copy switch
        {
            "none" => (null, null),
            "left by the seal's write" => (lines[^2], seal),
            "left by an earlier write" => (Line(0), earlierSeal),
            "written over once" => (lines[^1], copySeal),
            _ => (Line(50), copySeal),
        };
        var changed = lines[^1].Replace($"n : {listed} ", "n : 99 ", StringComparison.Ordinal);

        Assert.Equal(
            (damage ? SaveSeal.Verdict.Damaged : SaveSeal.Verdict.Unknown, SaveSeal.Verdict.Sound),
            (
                SaveSeal.Judge(changed, seal, copyLine, copyBesideSeal),
                SaveSeal.Judge(lines[^1], seal, copyLine, copyBesideSeal)
            )
        );
    }

    private static string Line(int n) => SaveLine.Serialize(new() { ["n"] = n }, Noon);

    private static string Seal(IEnumerable<string> lines) => string.Concat(lines.Select(l => SaveSeal.Entry(l) + "\n"));
}
