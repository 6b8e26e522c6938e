using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Core;

/// <summary>
/// Tells the player, wherever they are, what has happened to their save. The title screen tells it in its own turn,
/// between the other reports of what failed to load.
/// </summary>
internal sealed class SaveTroubleNotice : GameComponent
{
    private Node? popup;

    protected override void OnUpdate()
    {
        if (popup.Alive() is not null || !SaveSystem.Notices.Any)
            return;
        if (GameManager.LoadedLevel is SceneNames.First or SceneNames.Title)
            return;
        if (SaveSystem.Notices.Take() is { } notice)
            popup = MessageBox.Show(Node, notice);
    }
}
