namespace Quobble.Game.Town.Economy;

/// <summary>What the traders say to a number of trading steps.</summary>
public sealed record Quote(string Stock, string Total, bool CanRaise, bool CanConfirm, string Held = "");
