using Microsoft.Extensions.Logging;

namespace Quobble.Game.Persistence;

/// <summary>
/// What the player is to be told about their save: a loss the game can see is never only the log's. Each message is
/// given once, in the order it arose.
/// </summary>
public sealed class SaveNotices(ILogger log)
{
    private readonly Queue<string> waiting = [];
    private readonly HashSet<string> told = [];

    public bool Any => waiting.Count > 0;

    public void Tell(string message)
    {
        if (!told.Add(message))
            return;
        log.LogWarning("Telling the player: {Message}", message);
        waiting.Enqueue(message);
    }

    /// <summary>What the message reports has gone away: it is not told now, and may be told again.</summary>
    public void Forget(string message)
    {
        told.Remove(message);
        var others = waiting.Where(other => other != message).ToList();
        waiting.Clear();
        foreach (var other in others)
            waiting.Enqueue(other);
    }

    public string? Take() => waiting.TryDequeue(out var message) ? message : null;
}
