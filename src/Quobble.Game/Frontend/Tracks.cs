/*
 * Names the music tracks that panels hand to AudioManager.PlayMusic.
 */
namespace Quobble.Game.Frontend;

internal static class Tracks
{
    public const string Title = "music/title";
    public const string Packing = "music/camp";
    public const string Tutorial = "music/tutorial";
}
