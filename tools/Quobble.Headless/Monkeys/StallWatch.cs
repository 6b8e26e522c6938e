using Quobble.Engine.Scenes;
using Quobble.Game.Showcases;

namespace Quobble.Headless.Monkeys;

/// <summary>
/// Tells a screen with no way on from a monkey that is merely dawdling. Once nothing has come of its play for a while,
/// it must leave off mischief and restarts and get on in earnest; if that gets it nowhere either, the game is at fault.
/// </summary>
internal sealed class StallWatch(Journey journey)
{
    private const int DawdlingFrames = 45 * Clock.FramesPerSecond;
    private const int MostMinutes = 20;

    private (string Scene, string Level, int Hour, int Mile, int Lesson) standing;
    private long since;

    public bool IsStalling =>
        Stalled > DawdlingFrames
        && !journey.World.Scenes.ActiveName.StartsWith(Showcase.Alone, StringComparison.Ordinal);

    private long Stalled => journey.World.Clock.Frame - since;

    public void Check()
    {
        var (stats, manager) = (journey.Game.Stats, journey.Game.GameManager);
        var now = (manager.LoadedLevel, manager.LastLevel, stats.timeTaken, stats.distance, stats.TutorialState);
        if (now != standing)
            (standing, since) = (now, journey.World.Clock.Frame);
        if (IsStalling && Stalled > MostMinutes * 60 * Clock.FramesPerSecond)
            throw journey.Failure(
                $"There is no way on from {string.Join(", ", journey.ScreenNames.Distinct())}: neither scene nor hour has changed in {MostMinutes} minutes."
            );
    }
}
