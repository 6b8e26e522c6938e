namespace Quobble.Game.Frontend.CreditsRoad;

public enum eCreditState
{
    Start,
    Spawning,

    /// <summary>Waiting for the section's last name to leave the screen.</summary>
    Finishing,
}
