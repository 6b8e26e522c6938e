/*
 * Build assembles a heading, a message and an Okay button, and returns the component whose labels
 * the caller fills. Activating the node plays the sound through OnEnabled; Close only deactivates
 * it, so the same popup can be shown again.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;

namespace Quobble.Game.UI;

/// <summary>A popup that says what something is. Set its texts, then activate its node.</summary>
public sealed class ItemPopup(Label title, Label desc) : GameComponent
{
    private const string openSound = "ui/popup";

    public Label title { get; } = title;
    public Label desc { get; } = desc;

    public static ItemPopup Build(Node parent)
    {
        var box = new Area(parent, Area.Safe).Popup("Item Popup", 840, 300);
        var okay = box.Bottom().Center(240);
        var popup = box.Node.Add(new ItemPopup(box.Top().Heading(), box.Message()));
        okay.BackButton("Okay", popup.Close).Preferred();
        return popup;
    }

    public void Close() => Node.Active = false;

    protected override void OnEnabled() => AudioManager.PlaySoundEffect(openSound);
}
