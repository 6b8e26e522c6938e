using Quobble.Engine.Assets;

namespace Quobble.Game.Platform;

/// <summary>The addresses that buttons open in the browser. A button whose address is empty is hidden.</summary>
public sealed record OutsideLinks
{
    /// <summary>The share page, up to where the message goes.</summary>
    public string Share { get; init; } = "";

    public string Website { get; init; } = "";
    public string Rating { get; init; } = "";

    public static OutsideLinks Of(ContentFolder content) => content.Table<OutsideLinks>("data/links.yaml");

    public string ShareAddress(string message) => Share + Uri.EscapeDataString(message);
}
