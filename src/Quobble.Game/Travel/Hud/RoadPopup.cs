/*
 * Spawns a message with its answers on a node of its own and plays a sound. Closing it destroys
 * that node and then runs the callback, if there is one.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Platform;

namespace Quobble.Game.Travel.Hud;

/// <summary>One message, which waits until it has been read.</summary>
public class RoadPopup(string message, Action? closed) : GameComponent
{
    public string Message => message;

    private bool CanShare => Game.CanShare && !Stats.bTutorial;

    /// <summary>
    /// A subclass may swap these. The first gets the pad cursor and the last answers Back, so Okay
    /// does both.
    /// </summary>
    protected virtual (string Text, Action Clicked)[] Answers => [("Okay", Close)];

    public static RoadPopup Show(Node parent, string message, Action? closed = null) =>
        parent.Spawn("Message", node => node.Add(new RoadPopup(message, closed)));

    public void Close()
    {
        Node.Destroy();
        closed?.Invoke();
    }

    public void Tweet() => Game.Share(message);

    protected override void OnCreated()
    {
        var layout = new RoadPopupLayout(Node, message);
        layout.AddAnswers(Answers);
        if (CanShare)
            layout.AddShare(Tweet);
        AudioManager.PlaySoundEffect("ui/popup");
    }
}
