/*
 * Tells IPManager.GetIP which family of address to look for.
 */
namespace Quobble.Game.Platform.Analytics;

public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}
