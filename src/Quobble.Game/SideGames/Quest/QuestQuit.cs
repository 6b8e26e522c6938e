using Quobble.Game.Core;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The two ways out of the quest. Both start the clock again, and cut without a wipe.</summary>
public sealed class QuestQuit : GameComponent
{
    public void Retry() => Leave(SceneNames.SideQuest);

    public void Quit() => Leave(SceneNames.Title);

    private void Leave(string scene)
    {
        Clock.TimeScale = 1;
        GameManager.LastLevel = "";
        World.Scenes.Load(scene);
    }
}
