using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Ford;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Town.Repairs;
using Quobble.Game.UI;

namespace Quobble.Game.Core;

/// <summary>
/// Tells the player what has happened to their save, on the next screen where reading it costs nothing: never over a
/// fight, a close encounter, a crossing or a side game, which would go on under it and take the click that closes it.
/// The title menu tells it in its own turn, before the other reports of what failed to load.
/// </summary>
internal sealed class SaveTroubleNotice : GameComponent
{
    private Node? popup;

    private bool PlayGoesOn =>
        GameManager.Transitioning
        || GameManager.SceneShown switch
        {
            SceneNames.Combat => World.Find<FinishCombatScreen>() is not { IsRunning: true },
            SceneNames.CloseEncounter or SceneNames.CombatLoadBuffer or SceneNames.Fishing or SceneNames.SideQuest =>
                true,
            SceneNames.Fording => World.Find<DrivingPanel>() is { IsRunning: true, bMessage: false },
            _ => World.Find<WrenchGame>() is { IsRunning: true },
        };

    protected override void OnUpdate()
    {
        if (popup.Alive() is not null || !SaveSystem.Notices.Any)
            return;
        if (GameManager.LoadedLevel == SceneNames.First || World.Find<TitlePanel>() is { IsRunning: true })
            return;
        if (World.Find<SaveSlotPanel>() is { IsReportingCorruption: true } || PlayGoesOn)
            return;
        if (SaveSystem.Notices.Take() is { } notice)
            popup = MessageBox.Show(Node, notice);
    }
}
