using Quobble.Game.Input;

namespace Quobble.Game.Frontend.Names;

/// <summary>Hands out names from a pool, none of them twice. A name that is listed often tends to come early.</summary>
public sealed class RandomNames(IReadOnlyList<string> randomNames, GamepadUtil shuffler)
{
    public const string Nameless = "[Nameless]";

    private readonly HashSet<string> usedNames = [];
    private List<string>? scrambledNames;

    public string getRandomUnusedName()
    {
        scrambledNames ??= shuffler.Shuffle([.. randomNames]);
        var name = scrambledNames.Find(candidate => !usedNames.Contains(candidate)) ?? Nameless;
        usedNames.Add(name);
        return name;
    }

    /// <summary>Puts every name but these back, and shuffles again.</summary>
    public void KeepOnly(IEnumerable<string> names)
    {
        usedNames.Clear();
        usedNames.UnionWith(names);
        scrambledNames = null;
    }
}
