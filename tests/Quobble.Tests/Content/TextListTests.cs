/*
 * Holds three text lists to a fixed count, an allowed form and no repeats even in another letter
 * case, so adding or removing an entry means changing its row here.
 */
using Quobble.Headless;

namespace Quobble.Tests.Content;

public sealed class TextListTests
{
    [Theory]
    [InlineData("epitaphs", 392, @"^[ -{]{1,24}(\|[ -{]{1,24}){0,3}$")]
    [InlineData("credits", 510, "^[ -~]{1,26}$")]
    [InlineData("nouns", 2330, "^[a-z][a-z -]{0,15}[a-z]$")]
    public void AListKeepsItsLengthAndFormAndRepeatsNothing(string list, int count, string form)
    {
        // Lines opening with '[' are left out of the count.
        var entries = HeadlessHost.SharedContent.Lines($"text/{list}.txt").Where(line => line[0] != '[').ToList();

        Assert.Equal(count, entries.Count);
        Assert.Equal(entries, entries.Distinct(StringComparer.OrdinalIgnoreCase));
        Assert.All(entries, entry => Assert.Matches(form, entry));
    }
}
