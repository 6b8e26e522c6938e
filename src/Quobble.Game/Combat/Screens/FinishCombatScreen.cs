using Microsoft.Extensions.Logging;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using Quobble.Game.Combat.Director;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Screens;

/// <summary>The results of a fight: shows the page, settles gains and losses, and decides where its button leads.</summary>
public sealed class FinishCombatScreen(LevelManager level) : GameComponent
{
    private Node? page;

    /// <summary>A fight that a story started goes back to that story, unless it was its end.</summary>
    public string returnLevel { get; private set; } = SceneNames.Road;

    /// <summary>The name of the page that is showing.</summary>
    public string? Page => page?.Name;

    /// <summary>
    /// The win leads on to the octopus or to the ending, which write it; until then a restart fights it again.
    /// </summary>
    public bool LeadsOn { get; private set; }

    public void WinScavenge(ScavengedItems found)
    {
        Show("scavengeWinScreen", text: new Haul(Game).Bring(found));
        Win();
    }

    /// <summary>Unlike other losses, this one keeps a job's pay and a story going.</summary>
    public void LoseScavenge(ScavengedItems found, string attacker)
    {
        ShowLoss("scavengeLoseScreen", new Haul(Game).BringHalf(found, attacker));
        PlayLoseSound();
    }

    public void WinShootout() => Win("shootoutWinScreen");

    public void LoseShootout() => Lose("shootoutLoseScreen");

    public void WinDefendPosition() => Win("defendPositionWinScreen");

    public void LoseDefendPosition() => Lose("defendPositionLoseScreen");

    public void LoseDefendCar() => Lose("defendCarLoseScreen");

    public void WinTravel() => Win("travelWinScreen");

    public void LoseTravel() => LoseDefendPosition();

    public void WinGraveyard() => Win("graveyardWinScreen");

    public void WinDeer() => WinDefendPosition();

    public void LoseDeer() => Lose("deerLoseScreen");

    public void WinChase() => WinDefendPosition();

    public void LoseChase() => Lose("chaseLoseScreen", Robbery.Commit(Stats));

    public void WinHitAndRun() => Win("hitAndRunWinScreen");

    public void LoseHitAndRun() => Lose("hitAndRunLoseScreen");

    /// <summary>Above the easiest difficulty the run is not over yet: the octopus follows.</summary>
    public void WinFinale()
    {
        LeadsOn = true;
        Show("finaleWinScreen", FinishFinale);
        Win();
        if (Stats.Difficulty == Difficulties.Easy)
            ReachSafeHaven();
    }

    /// <summary>There is no page: the leader's death ends the run.</summary>
    public void LoseFinale()
    {
        PlayLoseSound();
        returnLevel = SceneNames.GameOver;
        Stats.Leader.Kill();
    }

    public void WinOcto()
    {
        ReachSafeHaven();
        Win("octoWinScreen");
    }

    public void WinLastChance()
    {
        ReachSafeHaven();
        Show("lastChanceWinScreen1", LastChance2);
        Win();
        (Stats.Leader.health, Stats.Leader.condition) = (1, eCondition.PassedOut);
        AudioManager.PlayMusic("music/win");
    }

    public void LoseTutorial()
    {
        Show("loseTutorialScreen");
        PlayLoseSound();
        (Stats.bTutorial, Stats.TutorialState) = (false, TutorialStates.None);
        returnLevel = SceneNames.Title;
    }

    public void Finish()
    {
        level.Drips.RecycleAll();
        if (returnLevel == GameManager.LastLevel && !GameManager.Transitioning)
            Log.LogError("Trying to return to the same level");
        Clock.TimeScale = 1;
        GameManager.Transition(returnLevel);
    }

    protected override void OnCreated()
    {
        if (GameManager.convGoTo is not ("" or GameManager.StoryEnds))
            returnLevel = SceneNames.PointOfInterest;
    }

    private void LastChance2() => Show("lastChanceWinScreen2");

    private void FinishFinale()
    {
        if (Stats.Difficulty > Difficulties.Easy)
            level.Outcome.LaunchFollowUp(Stats.CombatTemplate.OctoTemplate());
        else
            Finish();
    }

    private void ReachSafeHaven()
    {
        LeadsOn = true;
        Stats.visitedLandmarks.Add((int)eLandmark.SafeHaven);
        returnLevel = SceneNames.GameOver;
    }

    private void Win(string name)
    {
        Show(name);
        Win();
    }

    private void Win() => AudioManager.PlaySoundEffect("fight/win");

    /// <summary>Losing forfeits the job or the story that the fight was for.</summary>
    private void Lose(string name, string? text = null)
    {
        ShowLoss(name, text);
        PlayLoseSound();
        Market.ForfeitPay();
        GameManager.convGoTo = "";
        returnLevel = SceneNames.Road;
    }

    /// <summary>Every loss page has the leader getting away. When the leader did not, the grave comes next.</summary>
    private void ShowLoss(string name, string? text)
    {
        if (Stats.PlayerOneAlive())
            Show(name, text: text);
    }

    private void PlayLoseSound() => AudioManager.PlaySoundEffect("fight/lose");

    private void Show(string name, Action? next = null, string? text = null)
    {
        page?.Destroy();
        page = FightPageLayout.Build(Node, name, level.Kind.Ground, next ?? Finish, text);
        // A shot that was being pressed as the fight ended must not turn the page.
        DelayButton.OnButtonsOf(page);
    }
}
