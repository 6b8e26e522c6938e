/*
 * Replaces the current run with an invented one, steered by the init flags. Begin clears Stats
 * first and then fills in progress, party and supplies, so whatever a caller wants different, such
 * as a tutorial step, has to be set after it returns.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Frontend;

/// <summary>A made-up party with supplies, so that any screen can be opened without setting up a run.</summary>
public sealed record FakeStart
{
    private const int NearTheEnd = 5700;
    private const int Noon = 12;

    private static readonly eSkin[] Skins = [eSkin.WhiteMale, eSkin.BlackMale, eSkin.WhiteFemale, eSkin.BlackFemale];
    private static readonly string[] Companions = ["Dev", "June", "Otis", "Lou"];

    public bool bEnd { get; init; }
    public bool bEndless { get; init; }
    public bool bDead { get; init; }

    /// <summary>Replaces the run in memory and in the current slot.</summary>
    public void Begin(QuobbleGame game)
    {
        var stats = game.Stats;
        stats.ClearSaveGame(flush: false);
        stats.NotCleared = true;
        stats.Endless = bEndless;
        stats.distance = bEnd ? NearTheEnd : 0;
        // Near the end the clock keeps what clearing the save left in it; only a run from distance
        // 0 is put at noon.
        if (!bEnd)
            stats.time = Noon;
        stats.SetDifficultyMedium();
        MakeParty(stats);
        (stats.fuel, stats.food, stats.medkit, stats.ammo, stats.money, stats.scrap) = (30, 150, 2, 200, 50, 20);
        stats.muffler = stats.battery = stats.tire = 1;
        game.GameManager.friendsLostInFinale = Companions.Length;
        game.GameManager.resumePanel.Active = false;
    }

    private void MakeParty(Stats stats)
    {
        stats.skinType = stats.Random.Pick(Skins);
        // Range stops short of its upper bound, so the pick stays below UFO and never gives that
        // car.
        stats.carType = (eCar)stats.Random.Range(0, (int)eCar.UFO);
        // The leader's name follows from the skin, so skinType has to be picked before this line.
        stats.NewPlayer(stats.skinType is eSkin.WhiteFemale or eSkin.BlackFemale ? "Marta" : "Walt");
        foreach (var name in Companions)
            stats.NewPlayer(name);
        if (bDead)
            stats.Leader.Kill();
    }
}
