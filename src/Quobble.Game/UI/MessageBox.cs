using Quobble.Engine.Scenes;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.UI;

/// <summary>A popup that is as tall as its message and goes away with the first answer.</summary>
public static class MessageBox
{
    private const float Width = 840;
    private const float AnswerWidth = 240;

    /// <summary>The pad cursor starts on the first answer, and Back gives the last. Without any there is an "Okay".</summary>
    /// <returns>The popup's node, which is destroyed once it is answered.</returns>
    public static Node Show(Node parent, string message, params (string Text, Action? Chosen)[] answers) =>
        Open(parent, message, answers is [] ? [("Okay", null)] : answers, cautious: false);

    /// <summary>Asks before something that cannot be undone; the pad cursor starts on "No".</summary>
    public static Node Confirm(Node parent, string question, Action yes) =>
        Open(parent, question, [("Yes", yes), ("No", null)], cautious: true);

    private static Node Open(Node parent, string message, (string Text, Action? Chosen)[] answers, bool cautious)
    {
        var textHeight = TextHeight(message, Width - 2 * Padding) + 2 * Padding;
        var popup = new Area(parent, Area.Safe).Popup("Message Box", Width, textHeight + ButtonHeight + 2 * Padding);
        popup.Top(textHeight - Gap).Message(message);

        var cells = popup.Center(MathF.Min(popup.Width, answers.Length * AnswerWidth)).Columns(answers.Length);
        var buttons = cells
            .Zip(answers, (cell, answer) => cell.Button(answer.Text, () => Close(popup.Node, answer.Chosen)))
            .ToList();
        buttons[cautious ? ^1 : 0].Preferred();
        buttons[^1].AsBack();

        popup.Node.Active = true;
        parent.Game.AudioManager.PlaySoundEffect(cautious ? "ui/warning" : "ui/popup");
        return popup.Node;
    }

    private static void Close(Node popup, Action? chosen)
    {
        popup.Destroy();
        chosen?.Invoke();
    }
}
