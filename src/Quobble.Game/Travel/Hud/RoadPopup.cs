using Quobble.Engine.Scenes;

namespace Quobble.Game.Travel.Hud;

/// <summary>One message, which waits until it has been read.</summary>
public class RoadPopup(string message, Action? closed) : GameComponent
{
    public string Message => message;

    private bool CanShare => Platform.HasTwitter() && Stats.Twitter && !Stats.bTutorial && Game.Links.Share != "";

    protected virtual (string Text, Action Clicked)[] Answers => [("Okay", Close)];

    public static RoadPopup Show(Node parent, string message, Action? closed = null) =>
        parent.Spawn("Message", node => node.Add(new RoadPopup(message, closed)));

    public void Close()
    {
        Node.Destroy();
        closed?.Invoke();
    }

    public void Tweet() => Host.OpenLink(new Uri(Game.Links.ShareAddress(message + " #Quobble")));

    protected override void OnCreated()
    {
        var layout = new RoadPopupLayout(Node, message);
        layout.AddAnswers(Answers);
        if (CanShare)
            layout.AddShare(Tweet);
        AudioManager.PlaySoundEffect("ui/popup");
    }
}
