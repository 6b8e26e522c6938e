namespace Quobble.Tools.Bench;

/// <summary>What one frame took.</summary>
/// <param name="Logic">Milliseconds for the game's step and for listing what to draw.</param>
/// <param name="Whole">The same with sound, rendering and presenting; null if the frame was not shown.</param>
/// <param name="Bytes">Allocated by the logic.</param>
internal readonly record struct FrameCost(double Logic, double? Whole, long Bytes);
