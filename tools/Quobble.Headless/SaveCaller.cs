using System.Diagnostics;
using System.Reflection;

namespace Quobble.Headless;

/// <summary>Where a save line was asked for: the first calls of the rules behind the save's own plumbing.</summary>
public static class SaveCaller
{
    private const int CallsShown = 2;

    public static string Of(StackTrace stack)
    {
        var methods = stack.GetFrames().Select(frame => frame.GetMethod()).OfType<MethodBase>().ToList();
        var rules = methods.Where(IsRule).ToList();
        // The store's own calls, when no rule is behind them (the load, a routine of its own).
        var calls = rules.Count > 0 ? rules : methods.Where(IsGame);
        return string.Join(" < ", calls.Select(Name).Distinct().Take(CallsShown));
    }

    /// <summary>The game's own code, short of the store, the platform and the engine that take the line on.</summary>
    private static bool IsRule(MethodBase method) =>
        IsGame(method)
        && Outermost(method.DeclaringType) is { Namespace: { } space } type
        && !space.StartsWith("Quobble.Game.Persistence", StringComparison.Ordinal)
        && !space.StartsWith("Quobble.Game.Platform", StringComparison.Ordinal)
        && type.Name is not ("CoreStuff" or "QuobbleGame");

    private static bool IsGame(MethodBase method) =>
        Outermost(method.DeclaringType) is { Namespace: { } space, Name: not "SaveSystem" }
        && space.StartsWith("Quobble.Game", StringComparison.Ordinal);

    /// <summary>A lambda's or a routine's method is named for the method that holds it.</summary>
    private static string Name(MethodBase method)
    {
        var type = method.DeclaringType!;
        var inner = method.Name.StartsWith('<') || !type.Name.StartsWith('<') ? method.Name : type.Name;
        var name = inner.StartsWith('<') ? inner[1..inner.IndexOf('>', StringComparison.Ordinal)] : inner;
        return $"{Outermost(type)!.Name}.{name}";
    }

    private static Type? Outermost(Type? type)
    {
        while (type?.DeclaringType is { } outer)
            type = outer;
        return type;
    }
}
