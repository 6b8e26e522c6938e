/*
 * Stores the chosen difficulty in Stats and moves on to the co-op step, or goes back to the slots.
 */
using Quobble.Game.Frontend.Title;

namespace Quobble.Game.Frontend.NewRun;

public sealed class DifficultyPanel(TitleScreens screens) : GameComponent
{
    public void Choose(int difficulty)
    {
        Stats.difficulty = difficulty;
        screens.BringIn(screens.Coop);
    }

    public void Back() => screens.BringIn(screens.Slots);

    protected override void OnCreated() => DifficultyLayout.Build(this);
}
