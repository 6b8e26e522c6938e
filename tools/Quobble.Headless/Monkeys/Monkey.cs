using Quobble.Engine.Assets;
using Quobble.Engine.Scenes;
using Quobble.Headless.Checks;

namespace Quobble.Headless.Monkeys;

/// <summary>
/// Plays by chance to find faults: bouts of <see cref="Mischief"/> between bouts of an <see cref="Explorer"/>, which
/// gets it further in, and now and then a restart. Everything follows from the seed.
/// </summary>
public sealed class Monkey(int seed, MonkeyStart start, ContentFolder? content = null, Action<string>? diary = null)
{
    private const float ShareOfMischief = 0.4f;
    private const int LongestBout = 12 * Clock.FramesPerSecond;
    private const int LongestLife = 480 * Clock.FramesPerSecond;
    private const int FramesBetweenLooks = 8;

    private readonly RandomSource dice = new(~seed);
    private readonly HashSet<string> screens = [];
    private readonly Dictionary<string, int> clicks = [];
    private long frames;
    private int restarts;
    private int hours;

    /// <summary>Plays at least that many frames: more if it has yet to find the way on from where it is.</summary>
    public MonkeyReport Play(long leastFrames)
    {
        var journey = new Journey(seed, content: content);
        try
        {
            start.Reach(journey);
            while (true)
            {
                Live(journey, Math.Min(frames + dice.Range(1, LongestLife), leastFrames));
                if (frames >= leastFrames)
                    break;
                journey = Restart(journey);
            }
            journey.CheckSaves();
            return new MonkeyReport(start.Name, frames, restarts, hours, screens);
        }
        catch (Exception error)
        {
            throw new JourneyException(
                $"From {start.Name}, after {frames} frames and {restarts} restarts: {SeedRunner.Describe(error)}"
            );
        }
        finally
        {
            journey.Dispose();
        }
    }

    /// <summary>One game, from its launch until the monkey has played up to that frame or has made it quit.</summary>
    private void Live(Journey journey, long lastFrame)
    {
        var (explorer, mischief) = (new Explorer(journey, dice, clicks, diary), new Mischief(journey, dice, diary));
        var (watch, picture) = (new StallWatch(journey), new PictureCheck(journey));
        var (boutEnd, nextLook) = (frames, frames);
        Action? prank = null;
        while (!journey.Host.HasQuit && (frames < lastFrame || watch.IsStalling))
        {
            if (frames >= boutEnd || (prank is not null && watch.IsStalling))
            {
                mischief.LetGo();
                prank = !watch.IsStalling && dice.Value < ShareOfMischief ? mischief.Choose() : null;
                boutEnd = frames + dice.Range(1, LongestBout);
            }
            Count(journey, prank ?? explorer.Act);
            watch.Check();
            if (frames < nextLook)
                continue;
            nextLook = frames + FramesBetweenLooks;
            picture.Check();
            journey.CheckStock();
            screens.UnionWith(journey.ScreenNames);
        }
    }

    private void Count(Journey journey, Action act)
    {
        var (frame, hour) = (journey.World.Clock.Frame, journey.Game.Stats.timeTaken);
        act();
        frames += journey.World.Clock.Frame - frame;
        // Anything but a single hour is another run being loaded.
        if (journey.Game.Stats.timeTaken == hour + 1)
            hours++;
    }

    private Journey Restart(Journey journey)
    {
        var crash = !journey.Host.HasQuit && dice.Value < 0.5f;
        diary?.Invoke(crash ? "crash" : "close");
        restarts++;
        var reopened = journey.Restart(crash);
        reopened.CheckSaves();
        return reopened;
    }
}
