/*
 * Offers sharing only while platform, stats and links all permit it, and puts the game's tag
 * between the message and any extra tags.
 */
namespace Quobble.Game.Platform;

/// <summary>What every share button does.</summary>
public static class Sharing
{
    private const string Tag = " #Quobble";

    extension(QuobbleGame game)
    {
        public bool CanShare => game.Platform.HasTwitter() && game.Stats.Twitter && game.Links.Share != "";

        public void Share(string message, string moreTags = "") =>
            game.Host.OpenLink(new Uri(game.Links.ShareAddress(message + Tag + moreTags)));
    }
}
