namespace Quobble.Game.Core;

/// <summary>Whom a close encounter is about, in a form that a save can hold.</summary>
/// <param name="Seat">The place in the party, or <see cref="BanditKing"/>.</param>
/// <param name="CansLeft">In a sacrifice, the cans that the finale still needs; otherwise 0.</param>
public readonly record struct SavedTarget(int Seat, int CansLeft)
{
    /// <summary>The beaten king has no seat.</summary>
    public const int BanditKing = -1;
}
