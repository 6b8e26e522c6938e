namespace Quobble.Game.Core;

/// <summary>
/// What a saved fight goes on from besides its name: whom a close encounter is about, or, in the finale that follows a
/// sacrifice, what became of the one offered up.
/// </summary>
public readonly record struct SavedTarget
{
    // A run's text holds all of these in one number: a seat counts up from 0, and the others lie below it. Older
    // versions wrote the same numbers, so they stay as they are.
    private const int KingsSeat = -1;
    private const int SeatOfTheSacrificed = -2;
    private const int SeatOfTheSpared = -3;

    private readonly int storedSeat;

    private SavedTarget(int storedSeat, int cansLeft) => (this.storedSeat, CansLeft) = (storedSeat, cansLeft);

    /// <summary>The beaten king, who has no seat.</summary>
    public static SavedTarget BanditKing { get; } = new(KingsSeat, 0);

    /// <summary>The place in the party of the one the encounter is about; null for the king and in the finale.</summary>
    public int? Seat => storedSeat >= 0 ? storedSeat : null;

    public bool IsBanditKing => storedSeat == KingsSeat;

    /// <summary>In the finale after a sacrifice: the one offered up was shot, rather than spared.</summary>
    public bool SacrificeMade => storedSeat == SeatOfTheSacrificed;

    /// <summary>In a sacrifice and the finale after it, the cans that the finale still needs; otherwise 0.</summary>
    public int CansLeft { get; }

    /// <summary>The two numbers that a run's text holds this in.</summary>
    internal (int Seat, int CansLeft) Stored => (storedSeat, CansLeft);

    /// <param name="cansLeft">Above 0 when the one at the seat is offered up in the finale.</param>
    public static SavedTarget AtSeat(int seat, int cansLeft = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seat);
        return new(seat, cansLeft);
    }

    /// <param name="made">The one offered up was shot.</param>
    public static SavedTarget AfterSacrifice(bool made, int cansLeft) =>
        new(made ? SeatOfTheSacrificed : SeatOfTheSpared, cansLeft);

    /// <summary>Whatever a run's text held, as it held it.</summary>
    internal static SavedTarget FromStored(int seat, int cansLeft) => new(seat, cansLeft);
}
