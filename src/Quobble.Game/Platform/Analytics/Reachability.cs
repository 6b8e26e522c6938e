namespace Quobble.Game.Platform.Analytics;

/// <summary>How the machine reaches the internet. The numbers are reported.</summary>
public enum Reachability
{
    None,
    Carrier,
    Wifi,
}
