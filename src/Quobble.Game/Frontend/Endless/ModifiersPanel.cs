/*
 * Turns presses on the modifier list into reading or switching, using currentIndex to tell a first
 * press from a repeated one. OnEnabled refreshes the lamps and clears the selection. Switches
 * change the modifiers at once, but are saved only in Done, which leads on to the skin page.
 */
using Quobble.Game.Core;
using Quobble.Game.Frontend.Title;
using Quobble.Game.UI;

namespace Quobble.Game.Frontend.Endless;

/// <summary>The optional rules of an endless run. The first press on one describes it; the next ones switch it.</summary>
public sealed class ModifiersPanel(TitleScreens screens) : GameComponent
{
    private ModifiersLayout view = null!;
    private int currentIndex;

    public void PickMod(int i)
    {
        var modifier = EndlessModifiers.List[i];
        var isLocked = SkullsMissing(modifier) > 0;
        // A locked modifier fails this test however often it is pressed, and is just described
        // again.
        if (i == currentIndex && !isLocked)
        {
            modifier.bOn = !modifier.bOn;
            AudioManager.PlaySoundEffect("ui/toggle");
            view.Show(i, modifier.bOn, isLocked);
            return;
        }
        currentIndex = i;
        view.Describe(i, Describe(modifier));
    }

    public void Done()
    {
        EndlessModifiers.Save(true);
        screens.BringIn(screens.Skin);
    }

    /// <summary>Starts set-up afresh, so that a second loadout does not come on top of the first.</summary>
    public void Back()
    {
        // The reset comes before the endless flag is set, so that it cannot undo the flag.
        Stats.ResetForNewGame();
        Stats.SetDifficultyMedium();
        Stats.Save(true, true);
        Stats.Endless = true;
        Stats.SaveEndless(true);
        screens.BringIn(screens.EndlessLoadout);
    }

    public void Skull() => GameManager.skullPanel.Active = true;

    protected override void OnCreated() => view = new ModifiersLayout(this, EndlessModifiers.List);

    protected override void OnEnabled()
    {
        foreach (var (i, modifier) in EndlessModifiers.List.Index())
            view.Show(i, modifier.bOn, isLocked: SkullsMissing(modifier) > 0);
        // No index matches -1, so the first press describes even modifier 0 instead of switching
        // it.
        currentIndex = -1;
        view.Describe(currentIndex, "");
    }

    private int SkullsMissing(Modifier modifier) => modifier.requiredBounties - SkullInfo.GetSkullCount();

    /// <summary>
    /// Positive scores need a plus sign added, as in "Score +15%", while negative ones bring their
    /// own minus.
    /// </summary>
    private string Describe(Modifier modifier) =>
        SkullsMissing(modifier) is > 0 and var missing
            ? $"LOCKED - Earn {Counted.Of(missing, "more skull")} to unlock this modifier."
            : $"{modifier.description} Score {(modifier.scoreMod > 0 ? "+" : "")}{SaveText.Of(modifier.scoreMod)}%";
}
