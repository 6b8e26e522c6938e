using System.Globalization;
using System.Text.RegularExpressions;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Stories;

/// <summary>Fills in the names, loot and sentences that a story's texts leave open.</summary>
public sealed class StoryPlaceholders(Stats stats, StoredValues stored)
{
    private const string NoCompanion = "somebody";

    /// <summary>A full stop after a mark goes with it, so that a name ending in one takes no second.</summary>
    private static readonly Regex Mark = new(@"(%[arp1-4tf]|\[car\])(\.)?");

    /// <summary>Goes through the text once, so a companion called "%p" is only an odd name.</summary>
    public string InsertStored(string text)
    {
        // The amount is taken first: a page that draws its resource does not give away how much of it there is.
        var values = new Dictionary<string, string> { ["%a"] = stored.amount.ToString(CultureInfo.InvariantCulture) };
        return Mark.Replace(
            text,
            found =>
            {
                var mark = found.Groups[1].Value;
                var value = values.TryGetValue(mark, out var known) ? known : values[mark] = ValueOf(mark);
                return found.Groups[2].Success ? FullStop.After(value) : value;
            }
        );
    }

    private string ValueOf(string mark) =>
        mark switch
        {
            "%r" => ResourceWord(),
            "%p" => stored.SettlePlayer()?.playerName ?? NoCompanion,
            "%t" => stats.Random.Pick(StoryBook.Of(stats.Content).Theories),
            "%f" => stats.Random.Pick(StoryBook.Of(stats.Content).Accusations),
            "[car]" => stats.CarTypeInfo.Name,
            _ => stats.players[mark[1] - '0'].playerName,
        };

    private string ResourceWord()
    {
        stored.SettleResource();
        return stats.GetResourceString(stored.resource, stored.amount);
    }
}
