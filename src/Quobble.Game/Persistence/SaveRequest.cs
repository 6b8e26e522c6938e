namespace Quobble.Game.Persistence;

/// <summary>Takes a finished save line to the platform, and reports through one of the two callbacks.</summary>
public delegate void SaveRequest(string line, Action onSuccess, Action<string> onFailure, bool saveToCloud);
