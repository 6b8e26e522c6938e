using Quobble.Engine.Assets;

namespace Quobble.Game.Frontend.Help;

/// <summary>A page of the help: a menu of further topics, or a text.</summary>
public sealed record HelpTopic
{
    public string Title { get; init; } = "";
    public eHelpItem[] Menu { get; init; } = [];
    public string Text { get; init; } = "";

    /// <summary>Takes the text's place in an endless run.</summary>
    public string? EndlessText { get; init; }

    /// <summary>A further paragraph on a platform with cloud saves.</summary>
    public string? CloudText { get; init; }

    public static IReadOnlyDictionary<eHelpItem, HelpTopic> All(ContentFolder content) =>
        content.Table<Dictionary<eHelpItem, HelpTopic>>("text/help.yaml");
}
