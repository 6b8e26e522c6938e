using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.UI;

namespace Quobble.Game.Travel.Hud;

/// <summary>A message that hangs in the sky, so that the car and the bars it is about stay in sight.</summary>
internal sealed class RoadPopupLayout
{
    private const float Width = 900;
    private const float Middle = 171;
    private const float AnswerWidth = 216;
    private const float ShareWidth = 132;
    private const float Lead = 10;

    private readonly Area buttons;

    public RoadPopupLayout(Node node, string text)
    {
        node.Z = MathF.Min(Depth.Popup, node.Z - Lead);
        var textHeight = Metrics.TextHeight(text, Width - 2 * Metrics.Padding) + Metrics.Padding;
        var screen = new Area(node, Area.Safe).Modal(shaded: !node.Game.GameManager.OnRoad);
        var box = screen.At(0, Middle, Width, textHeight + Metrics.ButtonHeight + 2 * Metrics.Padding + Metrics.Gap);
        box.Frame();
        var inside = box.Inset(Metrics.Padding);
        buttons = inside.Bottom();
        inside.Message(text);
    }

    /// <summary>The pad cursor starts on the first, and Back gives the last.</summary>
    public void AddAnswers(params (string Text, Action Clicked)[] answers)
    {
        var row = buttons.Center(answers.Length * AnswerWidth).ButtonRow(answers);
        row[0].Preferred(2);
        row[^1].AsBack();
    }

    public Button AddShare(Action clicked) => buttons.Center().Right(ShareWidth).Button("Share", clicked);
}
