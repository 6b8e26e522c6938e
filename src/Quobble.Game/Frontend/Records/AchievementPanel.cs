/*
 * Connects the achievement list to its layout. The buttons are built once, on creation; each time
 * the screen is enabled the platform is asked again about each record, which brings the frames and
 * the count up to date.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Frontend.Records;

/// <summary>All the achievements as a grid of icons, with a frame around those that have been earned.</summary>
public sealed class AchievementPanel : GameComponent
{
    private AchievementLayout view = null!;

    public void CreatePopup(Chevy record)
    {
        view.ShowPopup(record, IsEarned(record));
        AudioManager.PlaySoundEffect("ui/popup");
    }

    public void Done() => GameManager.CloseSharedPanel(Node);

    protected override void OnCreated() => view = new AchievementLayout(this, Unlocks.List);

    protected override void OnEnabled()
    {
        // The layout made the buttons in the order of this list, so one index serves both.
        foreach (var (chevyID, record) in Unlocks.List.Index())
            view.Buttons[chevyID].ShowEarned(IsEarned(record));
        view.earned.Text = FormattableString.Invariant($"Earned: {Unlocks.List.Count(IsEarned)}/{Unlocks.List.Count}");
    }

    private bool IsEarned(Chevy record) => Platform.IsAchievementUnlocked(CoreStuff.GetAchievement(record.AchID));
}
