namespace Quobble.Game.Core;

/// <summary>
/// Whom a close encounter is about, in a form that a save can hold; and, for the finale that follows a sacrifice, what
/// became of the one offered up.
/// </summary>
/// <param name="Seat">The place in the party, or <see cref="BanditKing"/>; <see cref="Sacrificed"/> or
/// <see cref="Spared"/> in the finale.</param>
/// <param name="CansLeft">In a sacrifice and the finale after it, the cans that the finale still needs; otherwise 0.</param>
public readonly record struct SavedTarget(int Seat, int CansLeft)
{
    /// <summary>The beaten king has no seat.</summary>
    public const int BanditKing = -1;

    public const int Sacrificed = -2;
    public const int Spared = -3;
}
