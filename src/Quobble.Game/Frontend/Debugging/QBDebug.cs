using Quobble.Game.Combat;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Slots;

namespace Quobble.Game.Frontend.Debugging;

/// <summary>The debug menu: edits the run, jumps to any scene and starts any fight.</summary>
public sealed class QBDebug : GameComponent
{
    private DebugLayout view = null!;

    public RunEditor Editor { get; private set; } = null!;

    public void LoadScene(string scene)
    {
        Leave(needsParty: scene is not (SceneNames.Title or SceneNames.Restart));
        GameManager.Transition(scene);
    }

    public void LoadFight(string template)
    {
        Leave(needsParty: true);
        if (template == nameof(CombatTemplates.LastChanceTemplate))
            GameManager.friendsLostInFinale = RunRecord.PartySize - 1;
        Stats.LaunchCombat(Stats.CombatTemplate.Named(template));
    }

    public void WinCombat() => World.Find<LevelManager>()?.GameOver(true);

    public void Travel(int position) => RouteJump.Travel(Stats, position);

    protected override void OnCreated()
    {
        Editor = new RunEditor(Stats);
        view = new DebugLayout(this);
    }

    protected override void OnEnabled() => view.Refresh();

    private void Leave(bool needsParty)
    {
        GameManager.CloseDebug();
        GameManager.Unpause();

        // The scene that is asked for may be the one that is up.
        GameManager.LastLevel = "";
        if (!needsParty || Stats.Leader.playerName != "")
            return;
        // The made-up party plays in a slot that the picker does not list.
        Stats.CurrentSaveSlot = SaveSlotPanel.SlotCount;
        new FakeStart().Begin(Game);
    }
}
