/*
 * Holds a window size that compares by value, so equal dimensions mean equal sizes.
 */
namespace Quobble.Game.Hosting;

public readonly record struct Resolution(int Width, int Height);
