/*
 * Answers the buttons of the pause menu. PauseLayout is built once, and OnEnabled chooses on each
 * opening which buttons it shows. Options, help and the other shared panels replace this menu
 * without lifting the pause. Here only BackButton and LoadTitle call Unpause.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Props;
using Quobble.Game.Platform;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Menu;

/// <summary>The menu over a paused road, stop or fight.</summary>
public sealed class PauseMenu : GameComponent
{
    private PauseLayout view = null!;

    public void BackButton()
    {
        // Without a Pause in the world this call is skipped, but the game is still unpaused below.
        World.Find<Pause>()?.Resume();
        GameManager.Unpause();
    }

    /// <summary>
    /// A button takes an action without parameters, which this overload supplies.
    /// </summary>
    public void LoadTitle() => LoadTitle(bImmediate: false);

    public void LoadTitle(bool bImmediate)
    {
        World.Find<RadiationDripManager>()?.RecycleAll();
        // The pause is lifted before the transition, so that it is not carried into the title
        // scene.
        GameManager.Unpause();
        GameManager.Transition(SceneNames.Title, bImmediate);
    }

    public void Options() => Open(GameManager.options);

    public void Help() => Open(GameManager.helpMenu);

    public void Achievements() => Open(GameManager.achievementPanel);

    public void Tombstones() => Open(GameManager.tombstonePanel);

    public void Skulls() => Open(GameManager.skullPanel);

    public void Quit() => Host.Quit();

    public void Website()
    {
        if (Host.IsDebug)
            GameManager.OpenDebug();
        else
            Host.OpenLink(new Uri(Game.Links.Website));
    }

    public void RateOurGame() => Host.OpenLink(new Uri(Game.Links.Rating));

    public void Twitter() => Game.Share(SocialString());

    public string SocialString()
    {
        // The sentence reads five names by position, so the party array must have at least five
        // members.
        var names = Array.ConvertAll(Stats.players, member => member.playerName);
        return FullStop.After(
            $"{names[0]} is attempting to survive the zombie apocalypse with {names[1]}, {names[2]}, {names[3]} and {names[4]}"
        );
    }

    protected override void OnCreated() => view = new PauseLayout(this);

    protected override void OnEnabled()
    {
        AudioManager.PlaySoundEffect("ui/popup");
        view.ShowSkulls(Stats.Endless);
        // The title screen offers the way out.
        view.Quit.Shown = false;
        view.Share.Shown = Game.CanShare;
        // A link button is hidden while its link is empty, since a Uri cannot be made from an
        // empty string. In debug the website button needs no link, because it opens the debug
        // screen instead.
        view.Website.Shown = Host.IsDebug || Game.Links.Website != "";
        view.Rate.Shown = Game.Links.Rating != "";
    }

    /// <summary>Makes way for another of the shared panels, which comes back here when it is done.</summary>
    private void Open(Node panel) => (panel.Active, Node.Active) = (true, false);
}
