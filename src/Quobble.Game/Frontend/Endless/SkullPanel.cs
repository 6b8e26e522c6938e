namespace Quobble.Game.Frontend.Endless;

/// <summary>The five skulls being worked on, and how many are earned. It opens over the title, the road and the pause menu.</summary>
public sealed class SkullPanel : GameComponent
{
    private SkullLayout view = null!;

    public void SkullButton(int index)
    {
        if (SkullInfo.ActiveSkulls[index] is { skull: { } skull } slot)
            view.Select(index, skull.text, $"Progress: {slot.progress}/{skull.goal}");
    }

    /// <summary>During a run it gives way to the pause menu, behind which the car must not drive on.</summary>
    public void Done()
    {
        Node.Active = false;
        if (GameManager.LoadedLevel == SceneNames.Title)
            return;
        GameManager.pauseMenu.Active = GameManager.Paused = true;
        if (!GameManager.InFight)
            Clock.TimeScale = 0;
    }

    protected override void OnCreated() => view = new SkullLayout(this, SkullInfo.List.Count);

    protected override void OnEnabled()
    {
        view.ShowSlots(SkullInfo.ActiveSkulls);
        view.ShowEarned(SkullInfo.GetSkullCount());
        if (SkullInfo.bAllEarned)
            view.Select(-1, "All skulls earned", "");
        else
            SkullButton(0);
    }
}
