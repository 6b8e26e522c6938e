using Quobble.Engine.Assets;

namespace Quobble.Game.Frontend.CreditsRoad;

/// <summary>How the credits are paced. Sections are named by their titles.</summary>
public sealed record CreditsTable
{
    public float Gap { get; init; }
    public IReadOnlyDictionary<string, float> Gaps { get; init; } = new Dictionary<string, float>();
    public string SkipFrom { get; init; } = "";
    public string Dancer { get; init; } = "";

    public static CreditsTable Of(ContentFolder content) => content.Table<CreditsTable>("data/credits.yaml");

    /// <summary>Fresh lists, from which the names are taken as they are sent.</summary>
    public static List<(string Title, List<string> Names)> Sections(ContentFolder content)
    {
        List<(string Title, List<string> Names)> sections = [];
        foreach (var line in content.Lines("text/credits.txt"))
        {
            if (line is ['[', .. var title, ']'])
                sections.Add((title, []));
            else
                sections[^1].Names.Add(line);
        }
        return sections;
    }
}
