using Quobble.Engine.Scenes;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Core;

/// <summary>
/// Tells the player, wherever they are, what has happened to their save. The title menu tells it in its own turn,
/// before the other reports of what failed to load.
/// </summary>
internal sealed class SaveTroubleNotice : GameComponent
{
    private Node? popup;

    protected override void OnUpdate()
    {
        if (popup.Alive() is not null || !SaveSystem.Notices.Any)
            return;
        if (GameManager.LoadedLevel == SceneNames.First || World.Find<TitlePanel>() is { IsRunning: true })
            return;
        if (World.Find<SaveSlotPanel>() is { IsReportingCorruption: true })
            return;
        if (SaveSystem.Notices.Take() is { } notice)
            popup = MessageBox.Show(Node, notice);
    }
}
