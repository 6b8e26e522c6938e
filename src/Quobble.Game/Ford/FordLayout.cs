using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Core;
using Quobble.Game.Travel.Scenery;
using Quobble.Game.UI;

namespace Quobble.Game.Ford;

/// <summary>Lays out what the ford has to say, along the bottom of the screen so that the horde stays in view.</summary>
internal static class FordLayout
{
    public const float Width = 1110;

    private const float AnswerWidth = 480;
    private const float Space = 12;
    private static readonly Vector2 Parked = new(516, -60);

    /// <summary>The horde, and the party's car pulled up short of it. The crossing is drawn over both.</summary>
    public static Sprite View(Node parent, string art, eCar car)
    {
        var parked = parent.Picture($"cars/road-{(int)car}", Parked.X, Parked.Y, Depth.Backdrop - 1).Play("Idle");
        parked.Node.Add(new CarCrew(parked));
        return parent.Picture(art, z: Depth.Backdrop);
    }

    public static (Label Heading, Button[] Answers) Notice(
        Node parent,
        string heading,
        string text,
        params (string Text, Action Chosen)[] answers
    )
    {
        var textHeight = Metrics.TextHeight(text, Width - 2 * Metrics.Padding);
        var height = Metrics.LineHeight + textHeight + Metrics.ButtonHeight + 2 * (Space + Metrics.Padding);
        var panel = Area.Screen(parent).Bottom(height).Center(Width).Panel();
        var title = panel.Top(gap: Space).Heading(heading);
        panel.Top(textHeight, Space).Message(text);
        var buttons = panel.Center(answers.Length * AnswerWidth).ButtonRow(answers);
        buttons[0].Preferred();
        return (title, buttons);
    }
}
