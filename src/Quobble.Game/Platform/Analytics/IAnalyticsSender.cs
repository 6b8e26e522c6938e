namespace Quobble.Game.Platform.Analytics;

/// <summary>The network, for a platform that reports usage.</summary>
public interface IAnalyticsSender
{
    Reachability Reachability { get; }

    /// <summary>Only seasons the visitor number; it is never sent.</summary>
    string? LocalAddress => IPManager.GetIP(ADDRESSFAM.IPv4);

    /// <summary>Requests the address in the background and ignores the answer.</summary>
    void Get(string address);
}
