using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Input;
using Quobble.Game.Input.Prompts;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>A line about the controls that stays up during play, and is worded anew when the player changes device.</summary>
public sealed class ControlHint(Area area, Func<Prompt[]> prompts) : GameComponent
{
    private Node? label;
    private ControlType wordedFor;

    /// <summary>Says whether the wording is now that for a pad.</summary>
    public event Action<bool>? Reworded;

    /// <summary>The words as they stand; null while there are none.</summary>
    public Label? Shown => label?.Get<Label>();

    public string Text
    {
        get;
        set
        {
            field = value;
            Reword();
        }
    } = "";

    public static ControlHint On(Area area, Func<Prompt[]> prompts)
    {
        var group = area.Group("Hint");
        return group.Node.Add(new ControlHint(group, prompts));
    }

    /// <summary>Mouse and keys are used together, and share their wording.</summary>
    private ControlType Device =>
        ControllerProfiles.ControllerType is var type and not ControlType.Keyboard ? type : ControlType.Mouse;

    protected override void OnUpdate()
    {
        if (wordedFor != Device)
            Reword();
    }

    private void Reword()
    {
        wordedFor = Device;
        label?.DestroyNow();
        label = Text == "" ? null : area.Text(Text, Anchors.Top, Palette.Bone).Plated().Node;
        foreach (var prompt in prompts())
            label?.Add(prompt);
        Reworded?.Invoke(wordedFor == ControlType.Controller);
    }
}
