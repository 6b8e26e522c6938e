namespace Quobble.Engine.Assets.Art;

/// <summary>The values that a group or a sprite declares on its first line, and that its users may change.</summary>
internal static class Parameters
{
    private static readonly IReadOnlySet<string> Reserved = new HashSet<string>(
        "flip flipy scale turn foot centre frame frames wrap seed".Split(' ').Concat(Finish.Options)
    );

    /// <summary>The values that a line gives for the parameters of the block it names.</summary>
    public static Dictionary<string, object> Given(Call call, ArtLine header)
    {
        var values = new Dictionary<string, object>();
        foreach (var (name, word) in call.Line.Options.Where(option => IsParameter(call, option.Key)))
        {
            values[name] = header.Options.ContainsKey(name)
                ? call.Evaluate(word)
                : throw call.Line.Error($"'{header.Arguments[0]}' has no parameter '{name}'");
        }
        return values;
    }

    /// <summary>Sets each parameter in the header's scope, in order, so that a default can use an earlier one.</summary>
    public static void Bind(Call header, IReadOnlyDictionary<string, object> given)
    {
        foreach (var (name, word) in header.Line.Options)
        {
            if (IsParameter(header, name))
                header.Scope.Set(name, given.GetValueOrDefault(name) ?? header.Evaluate(word));
            else if (header.Line.Verb == "group")
                throw header.Line.Error($"'{name}' is a colour or an option, and cannot name a parameter");
        }
    }

    private static bool IsParameter(Call call, string name) =>
        !Reserved.Contains(name) && !call.Painter.Palette.TryFind(name, out _);
}
