namespace Quobble.Game.Core;

/// <summary>
/// Who a seat is drawn as: its own person, or Gorsetts while he borrows the first friend's seat in the tutorial. A
/// look is the number of a party icon (hud/person-N) and picks the same face wherever the party is drawn.
/// </summary>
public static class PartyLooks
{
    public const int Gorsetts = RunRecord.PartySize;

    /// <summary>The car's art reads its riders as decimal digits, the front place lowest.</summary>
    public const string CrewParameter = "crew";

    private const int GorsettsSeat = 1;

    /// <summary>The riders' number reads the leader's look from this place up, above the five seats.</summary>
    public const int LeaderPlace = 100000;

    public static int Look(Stats stats, int seat) =>
        seat == GorsettsSeat && stats.bTutorial && stats.StoredTutorialPlayerName != "" ? Gorsetts : seat;

    /// <summary>The party bar's icon of a seat: the leader wears the look chosen for the run.</summary>
    public static string Icon(Stats stats, int seat) =>
        seat == 0 ? $"hud/leader-{(int)stats.skinType}" : $"hud/person-{Look(stats, seat)}";

    /// <summary>
    /// A head in the finale car's window: a party look, or past them the leader's chosen look, as finale/rider draws them.
    /// </summary>
    public static int Face(Stats stats, int seat) => seat == 0 ? Gorsetts + 1 + (int)stats.skinType : Look(stats, seat);

    /// <summary>The looks of everybody still with the car, from the driver's seat backwards.</summary>
    public static IEnumerable<int> Riders(Stats stats) =>
        Enumerable.Range(0, RunRecord.PartySize).Where(seat => !stats.players[seat].IsDead).Select(s => Look(stats, s));

    /// <summary>
    /// The riders as the car's art reads them: one more than each look, a digit a place, and the leader's look above.
    /// The car asks every frame, so it is a plain loop that leaves no garbage.
    /// </summary>
    public static float Crew(Stats stats)
    {
        var (crew, place) = ((int)stats.skinType * LeaderPlace, 1);
        for (var seat = 0; seat < RunRecord.PartySize; seat++)
        {
            if (stats.players[seat].IsDead)
                continue;
            crew += (Look(stats, seat) + 1) * place;
            place *= 10;
        }
        return crew;
    }
}
