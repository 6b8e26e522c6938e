using Microsoft.Extensions.Logging;

namespace Quobble.Engine.Assets;

/// <summary>
/// A game's variants painted on other threads, and what stopped any of them, told on the game's thread, where its log
/// is written. A picture that failed ahead is painted again by the frame that first draws it.
/// </summary>
public sealed class PaintingAhead(ArtLibrary art)
{
    private readonly List<(string Name, Task<Exception?> Painting)> underWay = [];

    public void Start(string name, string parameter, object value) =>
        underWay.Add((name, art.PaintAhead(name, parameter, value)));

    /// <summary>
    /// Logs what stopped the paintings that are over. Faulty art is only a warning here, since its first draw tells of
    /// it in full; anything else is an error.
    /// </summary>
    public void TellWhatFailed(ILogger log)
    {
        for (var i = underWay.Count - 1; i >= 0; i--)
        {
            var (name, painting) = underWay[i];
            if (!painting.IsCompleted)
                continue;
            underWay.RemoveAt(i);
            if (painting.Result is ContentException fault)
                log.LogWarning("Painting {Art} ahead stopped at {Problem}", name, fault.Message);
            else if (painting.Result is { } error)
                log.LogError(error, "Painting {Art} ahead failed", name);
        }
    }
}
