namespace Quobble.Game.Platform.Cloud;

/// <summary>The outcome of comparing a slot with its cloud copy. The two tables come only with a conflict.</summary>
public delegate void SlotTested(bool conflictFound, SaveTable? local, SaveTable? cloud);
