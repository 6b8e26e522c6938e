using Microsoft.Extensions.Logging;
using Quobble.Game.Core;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Persistence;
using static Quobble.Game.Core.EAchievementNames;

namespace Quobble.Game.Frontend.Ending;

/// <summary>
/// A run's end, written whole in one go: what it earned, its score in its table, and the slot emptied. The grave and
/// the tally only show it afterwards, so a restart among them finds the run finished, and nothing of it can be entered
/// twice. The dead leader's grave is laid only when its lines are entered, so until then the earlier grave stays, and
/// a restart before that leaves none, as declining to write does.
/// </summary>
public sealed class RunEnd
{
    private const string DirectorsName = "halvane";
    private const int Companions = RunRecord.PartySize - 1;
    private const int BetweenFrom = 5000;
    private const int BetweenTo = 5200;

    private readonly Stats stats;

    /// <summary>The parts fitted as the leader died, one of which a campaign's grave keeps.</summary>
    private readonly CarUp[] fitted;

    public RunEnd(Stats stats)
    {
        this.stats = stats;
        (LeaderName, Campaign, Difficulty, Distance, Car) = (
            stats.Leader.playerName,
            !stats.Endless,
            stats.Difficulty,
            stats.distance,
            stats.carType
        );
        LeaderAlive = stats.PlayerOneAlive();
        Tally = new Tally(stats);
        fitted = [.. Enum.GetValues<eCarSlot>().Select(stats.GetEquippedCarUpgrade).OfType<CarUp>()];
    }

    public string LeaderName { get; }
    public bool Campaign { get; }
    public int Difficulty { get; }
    public int Distance { get; }
    public eCar Car { get; }
    public bool LeaderAlive { get; }
    public Tally Tally { get; }

    /// <summary>The score tops its table: it beat every score that was there before.</summary>
    public bool IsBest { get; private set; }

    /// <summary>A campaign of no known difficulty has no table.</summary>
    public bool HasTable => !Campaign || Difficulty is >= Difficulties.Easy and <= Difficulties.Suicide;

    public int Score => (int)Tally.TotalScore;

    /// <summary>The shipped tombstones that a won campaign uncovered, shown to the player as the tally is left.</summary>
    public int TombstonesUncovered { get; private set; }

    /// <summary>
    /// Finishes the runs that ended without their end being written, as a restart after the death finds them. Each is
    /// read into a record of its own, so that the live run, whichever slot it holds, stays as it was; only what
    /// outlives runs is read again, since the ends have added to it.
    /// </summary>
    /// <returns>The slots emptied.</returns>
    public static IReadOnlyList<int> FinishLeftOver(QuobbleGame game)
    {
        var stats = game.Stats;
        List<int> finished = [];
        for (var slot = 0; slot < SaveKeys.SlotCount; slot++)
        {
            if (!stats.PreviewSlot(slot).HasEnded)
                continue;
            stats.Log.LogInformation("Finishing the run that ended in slot {Slot}", slot);
            new RunEnd(SlotApart.Read(game, slot)).Write();
            finished.Add(slot);
        }
        if (finished.Count > 0)
            stats.ReloadProgress();
        return finished;
    }

    public void Write() => stats.Store.InOneWrite(Settle);

    /// <summary>
    /// Lays the leader's grave, in place of the earlier one of its kind, where the run ended: the lines on the stone,
    /// and in a campaign one of the car's parts beside it. The lines hold no tilde, which ends a stored field.
    /// </summary>
    public void Carve(IEnumerable<string> lines)
    {
        var inscription = string.Join(Epitaphs.StoredLineBreak, ["Here lies", LeaderName, .. lines]);
        if (!Campaign)
            (stats.EndlessGrave, stats.EndlessGraveDistance) = (inscription, Distance);
        else
        {
            (stats.MyGrave, stats.MyGraveDistance) = (inscription, Distance);
            // Without a part, the grave keeps the one the earlier grave had.
            if (fitted.Length > 0)
                stats.MyCarup = stats.Random.Pick(fitted).name;
        }
        stats.SaveGrave(true);
    }

    private void Settle()
    {
        stats.PlayedOnce = true;
        if (LeaderAlive)
            Celebrate();
        else
            Mourn();
        // Counting the skull saves, which takes the flag along.
        if (Distance is >= BetweenFrom and <= BetweenTo)
        {
            stats.SerializeBool(SaveKeys.PLAYED_ONCE, ref stats.PlayedOnce, true);
            stats.SkullInfo.Increment(eSkull.Finish_Between, true);
        }
        else
            stats.SavePlayedOnce();

        if (HasTable)
            EnterScore();
        if (Tally.bWon)
            TombstonesUncovered = new Epitaphs(stats).UncoverPrize();
        Erase();
    }

    private void Celebrate()
    {
        var living = Array.FindAll(stats.players, member => !member.IsDead);
        StepIf(Difficulty is Difficulties.Difficult or Difficulties.Suicide, ACH_TrueSurvivor);
        foreach (var member in living)
            GreetDirector(member);
        StepIf(living.Length == 1, ACH_ThereCanBeOnlyOne);
        StepIf(living.Length == 1 && stats.Loner == Companions, ACH_TheLoner);
        StepIf(stats.NoTrade, ACH_TraderJoses);
        StepIf(stats.NoMoney, ACH_Penniless);
        StepIf(stats.NoFood, ACH_ScavengerPro);
        if (living.Length == RunRecord.PartySize)
            stats.CarTypeInfo.UnlockCar(eCar.Hummer);
        if (Difficulty == Difficulties.Suicide)
            stats.CarTypeInfo.UnlockCar(eCar.Jaguar);
        stats.Flow.IncrementAchievement(ACH_Marathon);
    }

    private void GreetDirector(PartyMember member)
    {
        if (!member.playerName.Contains(DirectorsName, StringComparison.OrdinalIgnoreCase))
            return;
        stats.Flow.IncrementAchievement(ACH_IKnowAGuy);
        stats.UnlockSkin(eSkin.TheDirector);
    }

    private void Mourn()
    {
        StepIf(stats.Leader.infected, ACH_LifeOtherSide);
        stats.SkullInfo.Increment(eSkull.End, false);
        // Written with the end, as the screen's end also stores what the skulls counted before it.
        stats.SkullInfo.Save(flush: false);
    }

    private void StepIf(bool earned, EAchievementNames achievement)
    {
        if (earned)
            stats.Flow.IncrementAchievement(achievement);
    }

    private void EnterScore()
    {
        var table = stats.GetScoreTable(Campaign, Difficulty);
        IsBest = Score > table.Scores[0];
        stats.NewHighScore(LeaderName, Score, table.Names, table.Scores);
    }

    private void Erase()
    {
        var slot = stats.currentSaveSlot;
        stats.ClearSaveGame(flush: false);
        stats.DeleteSave(slot);
        stats.Store.Flush(saveToCloud: true);
    }
}
