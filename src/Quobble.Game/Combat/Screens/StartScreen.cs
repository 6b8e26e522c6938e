/*
 * Leads the player from the start of a fight scene to the fight itself. OnStarted opens the first
 * intro page, and each page's button opens the next. After the last, the fight's kind decides
 * between the weapon choice and going straight on. Every path ends in Choose, which swaps this
 * node for the combat node.
 */
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>The pages before a fight and the choice of a gun. When they are through, it switches the fight on.</summary>
public sealed class StartScreen(LevelManager level, Node CombatObject) : GameComponent
{
    private const float MusicFade = 1;

    private Node? currentScreen;

    public override int UpdateOrder => UpdateOrders.Early;

    public void WeaponSelect()
    {
        currentScreen?.Destroy();
        WeaponChoiceLayout.Build(Node, $"Ammo: {Stats.ammo}", Choose);
    }

    /// <summary>Starts the fight with that gun.</summary>
    public void Choose(eGunType gun)
    {
        // The gun is set before the combat node wakes, so that whatever starts there finds it.
        GameManager.gunType = gun;
        Node.Active = false;
        CombatObject.Active = true;
    }

    protected override void OnStarted()
    {
        World.Find<GPS>()?.StoreRoadMusicPosition();
        if (Stats.bTutorial)
        {
            // The tutorial skips the pages, the choice and the music's fade.
            Choose(eGunType.Rifle);
            return;
        }
        AudioManager.FadeOutMusic(MusicFade);
        ShowPage(0);
    }

    private void ShowPage(int index)
    {
        var kind = level.Kind;
        // With two pages, indexes 0 and 1 show them and 2 falls through to the ending. A kind
        // without pages gets there at once.
        if (index < kind.IntroPages.Count)
        {
            currentScreen?.Destroy();
            currentScreen = FightPageLayout.Build(Node, kind.IntroPages[index], kind.Ground, () => ShowPage(index + 1));
            if (kind.FollowsUnderFire)
                DelayButton.OnButtonsOf(currentScreen);
        }
        else if (kind.IntroEnding == IntroEnding.WeaponChoice)
        {
            WeaponSelect();
        }
        else
        {
            // Any other ending keeps the gun that GameManager already holds.
            Choose(kind.IntroEnding == IntroEnding.Rifle ? eGunType.Rifle : GameManager.gunType);
        }
    }
}
