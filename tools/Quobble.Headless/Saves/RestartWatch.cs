using Quobble.Game.Persistence;

namespace Quobble.Headless.Saves;

/// <summary>
/// Plays a script on a game and, at every frame of it, takes the data folder as a crash at that frame would leave
/// it, then closes the game and takes it again: the two must be the same. Each folder not seen before is then opened
/// in a game of its own, whose record must be the game's before the script, after it, or at one of the moments that
/// are named between: anything else is found half done, or with something counted twice. A frame that hands on two
/// lines fails the journey, so these folders are all that a crash can leave. Given a play-on, each
/// restarted game is then taken into its slot from the title, as a player would, and played on to the script's end,
/// where its record must be the one the script ended with.
/// </summary>
/// <param name="record">What a game holds, read the same way from the one played and from those started again.</param>
public sealed class RestartWatch(Journey live, Func<Journey, SaveRecord> record)
{
    private const int MostReported = 8;

    private readonly List<(string Name, Func<bool> Reached, Moment? Taken, bool Written)> moments = [];
    private PlayOn? playOn;
    private IReadOnlyDictionary<string, Moment> endings = new Dictionary<string, Moment>();

    /// <summary>What a write at a moment holds, from the moments before it and the game as it stands then.</summary>
    public delegate SaveRecord Moment(IReadOnlyDictionary<string, SaveRecord> earlier, SaveRecord now);

    /// <summary>
    /// What a restarted game does to bring the script to its end, from the moment the restart found: "before", the
    /// name of a moment between, or "after".
    /// </summary>
    public delegate void PlayOn(Journey restarted, string found);

    /// <summary>
    /// Each play-on that did not end as the script did, by the moment its restart found, once <see cref="Play"/> is
    /// done.
    /// </summary>
    public List<(string Found, string Fault)> PlayOnFaults { get; } = [];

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

    /// <summary>Plays each restarted game on to the script's end; restarts that find the same record play on once.</summary>
    /// <param name="endsAs">
    /// For a moment found, the end that its play-on must reach where that is not the script's, from the moments and
    /// the script's end: a player's words that a restart rightly forgets are not typed again.
    /// </param>
    public RestartWatch PlayingOn(PlayOn script, IReadOnlyDictionary<string, Moment>? endsAs = null)
    {
        (playOn, endings) = (script, endsAs ?? endings);
        return this;
    }

    /// <summary>
    /// Plays the script and answers what a restart found wrong, one line a fault, or nothing; what the play-ons
    /// found wrong is in <see cref="PlayOnFaults"/>.
    /// </summary>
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
        var playedOn = new HashSet<string>();
        foreach (var (folderThen, way, frame, scene) in seen.Values)
        {
            var found = Reopen(folderThen);
            if (states.FirstOrDefault(state => state.Record.SameAs(found)).Name is { } moment)
            {
                if (playOn is not null && playedOn.Add(found.Text))
                    PlayOnFrom(folderThen, moment, EndOf(moment), $"a {way} at frame {frame} ({scene})");
                continue;
            }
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

        SaveRecord EndOf(string moment) =>
            endings.GetValueOrDefault(moment) is { } ending
                ? ending(states.ToDictionary(s => s.Name, s => s.Record), records[^1])
                : records[^1];

        void Remember(FolderSnapshot snapshot, string way)
        {
            if (!seen.ContainsKey(snapshot.Digest))
                seen[snapshot.Digest] = (snapshot, way, live.World.Clock.Frame, live.Game.GameManager.LastLevel);
        }
    }

    /// <summary>Takes a fresh game on the folder into the slot, plays it on, and notes how it ended.</summary>
    private void PlayOnFrom(FolderSnapshot snapshot, string found, SaveRecord after, string restart)
    {
        using var game = Restarted(snapshot);
        game.Device = live.Device;
        var start = $"{restart} found it at \"{found}\"";
        try
        {
            game.ResumeSlot(live.Game.Stats.CurrentSaveSlot);
            playOn!(game, found);
            var ended = record(game);
            if (!ended.SameAs(after))
                PlayOnFaults.Add(
                    (found, $"{start}, and played on it ends: {ended.Describe(after, "played on", "the end")}")
                );
        }
        // A journey's failure, or a check of the play-on's own, is this restart's fault and leaves the others to run.
        catch (Exception error)
        {
            PlayOnFaults.Add((found, $"{start}, and playing on failed: {error.Message}"));
        }
    }

    private SaveRecord Reopen(FolderSnapshot snapshot)
    {
        using var game = Restarted(snapshot);
        game.WaitUntilReady();
        game.Game.Stats.CurrentSaveSlot = live.Game.Stats.CurrentSaveSlot;
        game.Game.Stats.Load();
        return record(game);
    }

    /// <summary>A fresh game on a copy of the folder as it was left, a minute later.</summary>
    private Journey Restarted(FolderSnapshot snapshot)
    {
        var folder = Directory.CreateTempSubdirectory("quobble-").FullName;
        snapshot.WriteTo(folder);
        return Journey.On(folder, live.Host.Seed + 1, live.Host.Now.AddMinutes(1));
    }
}
