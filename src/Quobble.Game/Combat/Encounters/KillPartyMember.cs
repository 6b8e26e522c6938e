using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Travel;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Encounters;

/// <summary>
/// The leader faces one of the party with a rifle: to put them down, to sacrifice them in the finale, to judge the
/// bandit king, or to end the tutorial.
/// </summary>
public sealed class KillPartyMember : CloseEncounter
{
    /// <summary>Ends the name of a target who is the beaten king.</summary>
    public const string BanditKingMarker = "~BANDITKING~";

    private const float AimsAfter = 0.2f;
    private const float HesitatesAfter = 10;
    private const float StepToTargetsPlace = 342;
    private const int FriendlyFire = -10;
    private const int MostLoner = 4;
    private const int EarlyMiles = 230;

    private PartyMember target = null!;
    private Node decision = null!;
    private float pussOut;
    private bool bBanditKing;
    private bool targetHasGun;
    private bool isLeaving;

    protected override string Setting =>
        IsSacrifice ? "sacrifice"
        : bBanditKing ? "mercy"
        : Stats.bTutorial ? "farewell"
        : "putDown";
    protected override float? SecondPlayerX => Table.SecondOppositeX;
    protected override bool ShowsAmmo => !IsScripted;

    private bool IsSacrifice => GameManager.bSacrifice;
    private bool IsPassedOut => target.condition == eCondition.PassedOut;

    private string Figure =>
        bBanditKing ? "banditKing"
        : Stats.bTutorial ? "gorsetts"
        : IsPassedOut && !InStory ? "partyMemberIncap"
        : "partyMember";

    /// <summary>Under the crown is the companion who went missing.</summary>
    public static PartyMember BeatenKing(Stats stats) =>
        new(stats) { playerName = stats.LostPartyMember + BanditKingMarker };

    /// <summary>The short wait keeps the press that closed the buttons from firing the gun.</summary>
    public override bool canUpdateInput() =>
        !isLeaving && !decision.Active && (IsScripted || pussOut >= AimsAfter) && base.canUpdateInput();

    public override void ShotByFriend(CloseEncounterCollision bullet)
    {
        bullet.Spend();
        AudioManager.PlaySoundEffect("fight/lose");
        Stats.Leader.ChangeHealth(FriendlyFire);
        TellTheRoad($"{target.playerName} shoots {Stats.Leader.playerName} and runs off into the wasteland.");
        target.Kill();
        GameManager.TargetPlayer = null;
        DisableAllColliders();
        isLeaving = true;
        Leave(bImmediate: true);
    }

    protected override void OnCreated()
    {
        target = Stats.bTutorial ? Stats.players[1] : GameManager.TargetPlayer;
        bBanditKing = target.playerName.EndsWith(BanditKingMarker, StringComparison.Ordinal);
        if (bBanditKing)
            target.playerName = target.playerName[..^BanditKingMarker.Length];

        base.OnCreated();
        LeaderBox.Enabled = false;
        ShowTarget(Figure);
        targetSprite.Play("Idle");
        decision = View.AddButtons(("I can do this", CanDoIt), ("I can't do it", CantDoIt));
        if (IsSacrifice)
            View.Message = $"Sacrifice {target.playerName}?";
        else if (bBanditKing)
            View.Message = FullStop.After($"Please... forgive me {Stats.Leader.playerName}");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CheckPussOut();
        // He freezes under a cocked gun, and is left trembling when it is lowered.
        if (bBanditKing && !bKilled && Leader.didCockSound)
            targetSprite.Play("Wait");
    }

    /// <summary>With nobody else left to hold it, the target gets the second gun.</summary>
    protected override bool CheckP2Join()
    {
        if (base.CheckP2Join())
            return true;
        if (Stats.RemainingPartyMembers() != 2 || IsSacrifice)
            return false;
        Join(target);
        Player2!.Node.X += StepToTargetsPlace;
        targetHasGun = targetSprite.Hidden = LeaderBox.Enabled = true;
        return true;
    }

    protected override void HitTarget()
    {
        DisableAllColliders();
        targetSprite.Node.Mirrored = bP2Shot && !IsPassedOut;
        if (targetHasGun)
            (Player2!.Node.Active, targetSprite.Hidden) = (false, false);
        targetSprite.Play(hitArea.ToString());
        AudioManager.PlaySoundEffect("close/kill");
        bKilled = true;
        if (!IsScripted)
            RecordKill();
    }

    protected override void Finish()
    {
        if (IsSacrifice)
            GameManager.bDidSacrifice = true;
        var shooterName = bP2Shot ? P2Name : Stats.Leader.playerName;
        var killString =
            IsSacrifice ? FullStop.After($"{shooterName} sacrificed {target.playerName}")
            : InStory ? ""
            : FullStop.After($"{shooterName} put down {target.playerName}");
        View.Message = killString;
        OfferDone(DoneButton, killString);
        if (GameManager.convGoTo == GameManager.StoryEnds)
            GameManager.convGoTo = "";
        GameManager.TargetPlayer = null;
    }

    private void CheckPussOut()
    {
        if (!IsScripted)
            pussOut += Clock.DeltaTime;
        decision.Active = pussOut > HesitatesAfter && !bKilled;
        View.Hint.Node.Active = !decision.Active;
    }

    /// <summary>The gun is lowered, so that the release of the button that chose this cannot fire it.</summary>
    private void CanDoIt() => (pussOut, Leader.AccumulatedPullBack, Leader.didCockSound) = (0, Vector2.Zero, false);

    private void CantDoIt()
    {
        DisableAllColliders();
        if (IsSacrifice)
        {
            GameManager.bDidSacrifice = false;
        }
        else
        {
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_ICantDoIt);
            if (bBanditKing)
                TakeTheKingBack();
        }
        DoneButton();
    }

    private void DoneButton()
    {
        isLeaving = true;
        if (Stats.bTutorial)
            EndTutorial();
        if (IsSacrifice)
        {
            SkullInfo.Save(flush: false);
            Stats.LaunchCombat(Stats.CombatTemplate.CollectTemplate());
        }
        else
            Leave();
    }

    private void RecordKill()
    {
        if (target is { condition: eCondition.Healthy, infected: false })
            Stats.Loner = Math.Min(MostLoner, Stats.Loner + 1);
        if (target.infected && IsPassedOut)
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_MakeTheCall);
        if (target.playerName.Equals("tobren", StringComparison.OrdinalIgnoreCase) && Stats.distance < EarlyMiles)
            CoreStuff.IncrementAchievement(EAchievementNames.ACH_NightLivingDev);
        if (target.infected)
            SkullInfo.Increment(eSkull.Kill_Infected, save: false);
        if (IsPassedOut)
            SkullInfo.Increment(eSkull.Kill_Incapped, save: false);
        target.Kill();
        // A sacrifice's death and skulls are written with the finale it goes back to.
        if (IsSacrifice)
            return;
        // The death, its steps and its skulls are written as the shot lands, and a restart does not come back to it.
        SkullInfo.Save(flush: false);
        Settle();
    }

    /// <summary>The king is nobody's to be the next event's target, whether or not he has a seat to return to.</summary>
    private void TakeTheKingBack()
    {
        GameManager.TargetPlayer = null;
        if (
            Array.Find(Stats.players, member => member.IsDead && member.playerName == Stats.LostPartyMember)
            is not { } lost
        )
            return;
        lost.Revive();
        TellTheRoad($"{lost.playerName} rejoins the party.");
        Stats.LostPartyMember = "";
    }

    /// <summary>The four friends take their seats, the first of them Gorsetts'.</summary>
    private void EndTutorial()
    {
        Stats.bTutorial = false;
        (target.playerName, target.infected) = (Stats.StoredTutorialPlayerName, false);
        foreach (var friend in Stats.players.Skip(1))
        {
            friend.Revive();
            friend.health = PartyMember.FullHealth;
        }
        GameManager.AtCity = false;
        Stats.PlayedOnce = true;
        Stats.SavePlayedOnce();
    }

    private void TellTheRoad(string message) => World.Find<GPS>()?.AddEarlyStringStack(message);
}
