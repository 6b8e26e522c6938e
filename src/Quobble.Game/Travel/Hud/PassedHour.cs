using Quobble.Game.Core;

namespace Quobble.Game.Travel.Hud;

/// <summary>The clock, the food and the party after an hour that has passed already, and what was said about it.</summary>
public sealed record PassedHour(int Time, int Food, IReadOnlyList<MemberLook> Party, Stack<string> Messages)
{
    /// <summary>The run as it stands now, after the hour that said those messages.</summary>
    public static PassedHour Of(Stats stats, Stack<string> messages) =>
        new(stats.time, stats.food, [.. stats.players.Select(MemberLook.Of)], messages);
}
