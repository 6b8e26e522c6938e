namespace Quobble.Headless.Saves;

/// <summary>Something done to a data folder holding a save and the copy before it.</summary>
/// <param name="Damage">Given the data folder, before the game starts on it.</param>
/// <param name="WhileSaving">Given the data folder once the game has started, before it saves something.</param>
public sealed record SaveAttack(
    string Kind,
    string Name,
    Action<string>? Damage = null,
    Action<string>? WhileSaving = null
)
{
    /// <summary>Undoes what <see cref="WhileSaving"/> did to the folder, so that it can be deleted.</summary>
    public Action<string>? Afterwards { get; init; }
}
