using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;
using Quobble.Game.Core;
using Quobble.Game.Input;

namespace Quobble.Game.Combat.Encounters;

/// <summary>The leader swings a needle over somebody who has passed out. Where it lands decides how much it heals.</summary>
public sealed class CloseEncounterHeal : Encounter
{
    private const float WindUp = 0.5f;
    private const float Reaction = 1;
    private const float Plunge = 27;
    private const float StabShake = 0.15f;
    private const int FramesOfASweep = 9;
    private static readonly Vector2 BarkFromDog = new(135, 0);

    private Sprite partyMemberSprite = null!;
    private Sprite dogSprite = null!;
    private Sprite barkSprite = null!;

    /// <summary>Each skin has two animations: the swing, and the raised needle at each step of it.</summary>
    public Sprite playerSprite { get; private set; } = null!;
    public bool bHasClicked { get; private set; }

    protected override string Setting => "heal";

    private int Swing => 2 * (int)Stats.skinType;

    public static int HealAt(int frame) => 34 - 2 * Math.Abs((frame + 1) % FramesOfASweep - 6);

    public static (string Reaction, string Verdict) VerdictAt(int frame) =>
        frame switch
        {
            <= 2 or (>= 15 and <= 17) => ("Top", "Close enough. "),
            >= 6 and <= 11 => ("Bottom", "Ouch! "),
            _ => ("Middle", "Good! "),
        };

    public void Stab()
    {
        if (bHasClicked)
            return;
        (bHasClicked, View.Hint.Text) = (true, "");
        StartRoutine(DoStab(playerSprite.Frame));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var ground = new Vector2(0, Table.Ground);
        Node.CloseUp("close/heal-pants", ground, z: 3).Frame = (int)Stats.skinType;
        playerSprite = Node.CloseUp("close/heal-leader", ground, z: 2).Play(Swing);
        partyMemberSprite = Node.CloseUp("close/patient", ground, z: 1).Play("Prone");

        dogSprite = Node.CloseUp("fight/dog", Table.Dog);
        dogSprite.Show("Right", 0);
        barkSprite = Node.CloseUp(FightArt.Bark, Table.Dog + BarkFromDog);
        dogSprite.Hidden = barkSprite.Hidden = true;
    }

    protected override void OnUpdate()
    {
        if (
            World.Input.Pressed(MouseButton.Left) || ControllerProfiles.GetButtonDown(0, GamepadButton.FaceButtonBottom)
        )
            Stab();
        if (!SecondPlayerPressed || dogSprite.IsAnimating)
            return;
        dogSprite.Play("Bark Right").Hidden = false;
        barkSprite.Play("Side Short").Hidden = false;
        AudioManager.PlaySoundEffect("dog/bark");
    }

    /// <summary>An older save does not say whom the medkit was for, but only the passed out are given it this way.</summary>
    private PartyMember Patient() =>
        Stats
            .players.Prepend(GameManager.TargetPlayer)
            .FirstOrDefault(member => member.condition == eCondition.PassedOut)
        ?? GameManager.TargetPlayer;

    private IEnumerator<Wait> DoStab(int frame)
    {
        var (reaction, verdict) = VerdictAt(frame);
        playerSprite.Play(Swing + 1).Frame = frame;
        yield return Wait.Seconds(WindUp);

        AudioManager.PlaySoundEffect("close/stab");
        GameManager.ScreenShake(StabShake);
        playerSprite.Node.Y -= Plunge;
        playerSprite.Play(Swing).Frame = frame;
        partyMemberSprite.Play(reaction);
        yield return Wait.Seconds(Reaction);

        var (patient, heal) = (Patient(), HealAt(frame));
        partyMemberSprite.Play("Prone");
        patient.ChangeHealth(heal);
        patient.ChangeRadiation(-heal);
        View.Message = $"{verdict}{patient.playerName} recovered {heal} health.";
        CoreStuff.IncrementAchievement(EAchievementNames.ACH_Medic);
        // The heal and its step are written as they land, and a restart no longer comes back to heal again.
        Settle();
        OfferDone(() => Leave());
    }
}
