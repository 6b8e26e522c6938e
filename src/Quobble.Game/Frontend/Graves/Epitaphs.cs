using Microsoft.Extensions.Logging;
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Graves;

/// <summary>The inscriptions of the roadside stones, and which of them the player has found.</summary>
public sealed class Epitaphs(Stats stats)
{
    /// <summary>The first entries, which each have a zombie of their own.</summary>
    public const int WithOwnZombie = 4;

    /// <summary>Stands for a line break in the stored inscription of a player's grave.</summary>
    public const string StoredLineBreak = "&n&";

    private const int PrizeSize = 50;
    private const float NearlyAllFound = 0.2f;

    private readonly IReadOnlyList<string> entries = stats.Content.Lines("text/epitaphs.txt");

    public int Count => entries.Count;
    public int Discovered => stats.tombstones.Count(found => found);

    public static bool HasOwnZombie(int index) => index is >= 0 and < WithOwnZombie;

    public string GetEpitaph(int index) => entries[index].Replace('|', '\n');

    /// <summary>Discovers any entry, possibly one that was found before.</summary>
    public int GetRandom()
    {
        var index = stats.Random.Range(0, Count);
        stats.tombstones[index] = true;
        stats.Log.LogDebug("Tombstone: {Index}", index);
        stats.SaveTombstones(true);
        return index;
    }

    /// <summary>Discovers new entries for a won campaign: at random, or in order once few are left.</summary>
    /// <returns>How many.</returns>
    public int UncoverPrize()
    {
        var left = Count - Discovered;
        var count = Math.Min(PrizeSize, left);
        var atRandom = left > Count * NearlyAllFound;
        for (var pick = 0; pick < count; pick++)
            stats.tombstones[atRandom ? RandomUndiscovered() : Array.IndexOf(stats.tombstones, false)] = true;
        if (count > 0)
            stats.SaveTombstones(true);
        return count;
    }

    private int RandomUndiscovered()
    {
        int index;
        do index = stats.Random.Range(0, Count);
        while (stats.tombstones[index]);
        return index;
    }
}
