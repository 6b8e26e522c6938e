using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Game.Frontend.Ending;

/// <summary>Closes every run: grants what it earned, then shows the leader's grave or goes straight to the score.</summary>
public sealed class GameOver(Node endScoring, Node endTombstone) : GameComponent
{
    private const string DirectorsName = "halvane";
    private const int Companions = RunRecord.PartySize - 1;
    private const int BetweenFrom = 5000;
    private const int BetweenTo = 5200;

    public static void Build(Node root)
    {
        var scoring = root.HiddenChild("Scoring");
        var grave = root.HiddenChild("Grave");
        scoring.Add(new ScoreScreen());
        grave.Add(new EndTombstone(scoring));
        root.Add(new GameOver(scoring, grave));
    }

    protected override void OnStarted()
    {
        // A win that leads here left its steps and skulls for this write, which may well earn nothing new itself.
        CoreStuff.achievementSystem.StoreHeldSteps();
        SkullInfo.Save(flush: false);
        Stats.PlayedOnce = true;
        if (Stats.PlayerOneAlive())
            Celebrate();
        else
            Mourn();

        // Counting the skull saves, which takes the flag along.
        if (Stats.distance is >= BetweenFrom and <= BetweenTo)
        {
            Stats.SerializeBool(SaveKeys.PLAYED_ONCE, ref Stats.PlayedOnce, true);
            SkullInfo.Increment(eSkull.Finish_Between, true);
        }
        else
            Stats.SavePlayedOnce();
    }

    private void Celebrate()
    {
        endScoring.Active = true;
        var living = Array.FindAll(Stats.players, member => !member.IsDead);
        StepIf(Stats.Difficulty is Difficulties.Difficult or Difficulties.Suicide, ACH_TrueSurvivor);
        foreach (var member in living)
            GreetDirector(member);
        StepIf(living.Length == 1, ACH_ThereCanBeOnlyOne);
        StepIf(living.Length == 1 && Stats.Loner == Companions, ACH_TheLoner);
        StepIf(Stats.NoTrade, ACH_TraderJoses);
        StepIf(Stats.NoMoney, ACH_Penniless);
        StepIf(Stats.NoFood, ACH_ScavengerPro);
        if (living.Length == RunRecord.PartySize)
            CarTypeInfo.UnlockCar(eCar.Hummer);
        if (Stats.Difficulty == Difficulties.Suicide)
            CarTypeInfo.UnlockCar(eCar.Jaguar);
        CoreStuff.IncrementAchievement(ACH_Marathon);
    }

    private void GreetDirector(PartyMember member)
    {
        if (!member.playerName.Contains(DirectorsName, StringComparison.OrdinalIgnoreCase))
            return;
        CoreStuff.IncrementAchievement(ACH_IKnowAGuy);
        Stats.UnlockSkin(eSkin.TheDirector);
    }

    private void Mourn()
    {
        endTombstone.Active = true;
        StepIf(Stats.Leader.infected, ACH_LifeOtherSide);
        SkullInfo.Increment(eSkull.End, false);
    }

    private void StepIf(bool earned, EAchievementNames achievement)
    {
        if (earned)
            CoreStuff.IncrementAchievement(achievement);
    }
}
