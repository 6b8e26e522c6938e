using Quobble.Game.Persistence;

namespace Quobble.Headless.Saves;

/// <summary>
/// Plays a script on a game and, at every frame of it, takes the data folder as a crash at that frame would leave
/// it, then closes the game and takes it again: the two must be the same. Each folder not seen before is then opened
/// in a game of its own, whose record must be the game's before the script, after it, or at one of the moments that
/// are named between: anything else is found half done, or with something counted twice.
/// </summary>
/// <param name="record">What a game holds, read the same way from the one played and from those started again.</param>
public sealed class RestartWatch(Journey live, Func<Journey, SaveRecord> record)
{
    private const int MostReported = 8;

    private readonly List<(string Name, Func<bool> Reached, Moment? Taken, bool Written)> moments = [];

    /// <summary>What a write at a moment holds, from the moments before it and the game as it stands then.</summary>
    public delegate SaveRecord Moment(IReadOnlyDictionary<string, SaveRecord> earlier, SaveRecord now);

    /// <summary>
    /// A moment within the script at which a write is rightly made, taken as the game stands when it comes, or as
    /// <paramref name="taken"/> makes it where the write holds only a part of that.
    /// </summary>
    /// <param name="written">The moment is one that the game saves, so a crash in its frame must find it.</param>
    public RestartWatch Between(string name, Func<bool> reached, Moment? taken = null, bool written = false)
    {
        moments.Add((name, reached, taken, written));
        return this;
    }

    /// <summary>Plays the script and answers what went wrong, one line a fault, or nothing.</summary>
    public List<string> Play(Action script)
    {
        var folder = live.Host.DataFolder;
        var files = live.Game.SaveSystem.Files;
        List<(string Name, SaveRecord Record)> states = [("before", record(live))];
        var captured = new HashSet<string>();
        var seen = new Dictionary<string, (FolderSnapshot Folder, string Way, long Frame, string Scene)>();
        var crashedAt = new Dictionary<string, FolderSnapshot>();
        List<string> problems = [];
        var (closeFaults, firstCloseFault) = (0, "");
        files.WaitForWrites();
        Remember(FolderSnapshot.Of(folder), "start");

        var step = live.RunFrame;
        live.RunFrame = () =>
        {
            step();
            files.WaitForWrites();
            var crashed = FolderSnapshot.Of(folder);
            live.Game.Close();
            var closed = FolderSnapshot.Of(folder);
            Remember(crashed, "crash");
            if (closed.Digest != crashed.Digest)
            {
                if (closeFaults++ == 0)
                    firstCloseFault =
                        $"closing at frame {live.World.Clock.Frame} ({live.Game.GameManager.LastLevel}) wrote what a crash "
                        + $"would not: {string.Join(", ", closed.DifferencesFrom(crashed))}";
                Remember(closed, "close");
            }
            foreach (var (name, reached, taken, written) in moments)
                if (!captured.Contains(name) && reached())
                {
                    captured.Add(name);
                    var now = record(live);
                    states.Add((name, taken?.Invoke(states.ToDictionary(s => s.Name, s => s.Record), now) ?? now));
                    if (written)
                        crashedAt[name] = crashed;
                }
        };
        try
        {
            script();
        }
        finally
        {
            live.RunFrame = step;
        }
        states.Add(("after", record(live)));

        if (closeFaults > 0)
            problems.Add($"{firstCloseFault}; so at {closeFaults} frames in all");
        foreach (var (name, _, _, _) in moments)
            if (!captured.Contains(name))
                problems.Add($"the moment \"{name}\" never came");
        foreach (var (name, folderThen) in crashedAt)
        {
            var (found, expected) = (Reopen(folderThen), states.Single(state => state.Name == name).Record);
            if (!expected.SameAs(found))
                problems.Add(
                    $"a crash as \"{name}\" came finds it unwritten: {found.Describe(expected, "restarted", name)}"
                );
        }
        var records = states.Select(state => state.Record).ToList();
        var (wrong, reported) = (0, 0);
        foreach (var (folderThen, way, frame, scene) in seen.Values)
        {
            var found = Reopen(folderThen);
            if (states.Any(state => state.Record.SameAs(found)))
                continue;
            wrong++;
            if (reported++ >= MostReported)
                continue;
            var nearest = states.MinBy(state => state.Record.Differences(found).Count);
            var kind = found.BeyondAll(records) is { } beyond
                ? $"doubled ({beyond.Part}[{beyond.Field}] = {beyond.Value} is beyond every moment's)"
                : "between";
            problems.Add(
                $"a {way} at frame {frame} ({scene}) finds it {kind}; nearest is \"{nearest.Name}\": "
                    + found.Describe(nearest.Record, "restarted", nearest.Name)
            );
        }
        if (wrong > MostReported)
            problems.Add($"and {wrong - MostReported} more folders found neither before nor after");
        return problems;

        void Remember(FolderSnapshot snapshot, string way)
        {
            if (!seen.ContainsKey(snapshot.Digest))
                seen[snapshot.Digest] = (snapshot, way, live.World.Clock.Frame, live.Game.GameManager.LastLevel);
        }
    }

    private SaveRecord Reopen(FolderSnapshot snapshot)
    {
        var folder = Directory.CreateTempSubdirectory("quobble-").FullName;
        snapshot.WriteTo(folder);
        using var game = Journey.On(folder, live.Host.Seed + 1, live.Host.Now.AddMinutes(1));
        game.WaitUntilReady();
        game.Game.Stats.CurrentSaveSlot = live.Game.Stats.CurrentSaveSlot;
        game.Game.Stats.Load();
        return record(game);
    }
}
