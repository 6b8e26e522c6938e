namespace Quobble.Game.Frontend;

internal static class Tracks
{
    public const string Title = "music/title";
    public const string Tutorial = "music/tutorial";
}
