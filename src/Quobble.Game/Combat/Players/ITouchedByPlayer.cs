namespace Quobble.Game.Combat.Players;

/// <summary>Something that acts when a player on foot walks into its trigger.</summary>
public interface ITouchedByPlayer
{
    void TouchedBy(Player player);
}
