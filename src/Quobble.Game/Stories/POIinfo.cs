using Microsoft.Extensions.Logging;
using Quobble.Engine.Assets;
using Quobble.Game.Core;

namespace Quobble.Game.Stories;

/// <summary>Picks the story that the party meets next, and finds pages by their IDs.</summary>
public sealed class POIinfo(Stats stats)
{
    private readonly StoryBook book = StoryBook.Of(stats.Content);

    public IReadOnlyList<POIHeader> POIHeaders => book.Headers;
    public IReadOnlyList<POI> POIList => book.Nodes;

    /// <summary>The number of seen flags in a save. Start-up asks for it, so no story is read to answer.</summary>
    public static int StoryCount(ContentFolder content) => StoryBook.Files(content).Count;

    /// <summary>Marks a story as seen and answers where its first page lies. Unseen stories come first.</summary>
    public int GetRandomIndex()
    {
        var eligible = Enumerable.Range(0, POIHeaders.Count).Where(i => MeetsRequirements(POIHeaders[i])).ToList();
        if (eligible.Count == 0)
        {
            stats.Log.LogError("Somehow you don't meet any requirements?!");
            return 0;
        }

        var unseen = eligible.FindAll(i => !stats.pois[i]);
        var story = stats.Random.Pick(unseen.Count > 0 ? unseen : eligible);
        var opening = $"{story + 1}a";
        if (Find(opening) is not { } index)
        {
            stats.Log.LogError("Did not find {ID}", opening);
            stats.Log.LogError("Something has gone terribly wrong while trying to get the POI from the header list");
            return 0;
        }

        stats.pois[story] = true;
        stats.SavePOI(true);
        return index;
    }

    public int GetPOIIndex(string id) => Find(id) ?? 0;

    /// <summary>Has every requirement that makes no sense reported, for whoever is working on the stories.</summary>
    public void CheckAll()
    {
        foreach (var header in POIHeaders)
            MeetsRequirements(header);
    }

    public bool MeetsRequirements(POIHeader header)
    {
        ReadOnlySpan<string> words = header.requirements.Split('_', StringSplitOptions.RemoveEmptyEntries);
        var met = true;
        while (!words.IsEmpty)
        {
            switch (words)
            {
                case ["PartyMember", .. var rest]:
                    met &= stats.RandomHealthyPartyMember(stats.Leader) is not null;
                    words = rest;
                    break;
                case ["Resource", var name, var least, .. var rest] when StoryWords.Number(least) is { } amount:
                    met &= Stock(name) >= Math.Abs(amount);
                    words = rest;
                    break;
                default:
                    stats.Log.LogError("Error in requirements: {Word}", words[0]);
                    return false;
            }
        }
        return met;
    }

    private int Stock(string name)
    {
        if (StoryWords.Resource(name) is { } kind)
            return stats.GetResource(kind);
        stats.Log.LogError("Error in resource requirements: {Name}", name);
        return 0;
    }

    private int? Find(string id)
    {
        for (var i = 0; i < POIList.Count; i++)
            if (POIList[i].ID == id)
                return i;
        return null;
    }
}
