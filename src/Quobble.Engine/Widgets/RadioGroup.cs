namespace Quobble.Engine.Widgets;

/// <summary>Toggles of which one at most is on.</summary>
public sealed class RadioGroup
{
    public RadioGroup(IReadOnlyList<Toggle> options, Action<int>? chosen = null)
    {
        Options = options;
        Chosen = chosen;
        foreach (var (index, option) in options.Index())
            option.Clicked = () => Choose(index);
    }

    public IReadOnlyList<Toggle> Options { get; }

    public Action<int>? Chosen { get; set; }

    /// <summary>The index of the option that is on, or -1. Setting it calls no handler.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Options.Count; i++)
                Options[i].IsOn = i == value;
        }
    } = -1;

    private void Choose(int index)
    {
        Selected = index;
        Chosen?.Invoke(index);
    }
}
