namespace Quobble.Game.Travel;

/// <summary>What is said of an hour of the day, from 0 to 23.</summary>
public static class TimeOfDay
{
    public static string Clock(int hour) => $"{(hour + 11) % 12 + 1} {(hour < 12 ? "a.m." : "p.m.")}";

    public static string ZombieActivity(int hour) =>
        hour switch
        {
            <= 2 or >= 22 => "Deadly",
            <= 6 or >= 18 => "High",
            <= 9 or >= 15 => "Medium",
            _ => "Low",
        };
}
