/*
 * Resets a Stats object field by field and writes it to the store. ResetForNewGame has
 * ClearSaveGame blank the run through the private Clear helpers, then sets the tutorial and flags
 * of a fresh run and saves again. ClearSaveGame called alone leaves NotCleared false and no
 * tutorial.
 */
using Quobble.Game.Core;

namespace Quobble.Game.Persistence;

/// <summary>Empties the current slot and begins a run in it.</summary>
public static class NewRuns
{
    private const int StartingHour = 12;

    extension(Stats stats)
    {
        /// <summary>The run is stored as being in its tutorial, so it counts as empty until set-up is over.</summary>
        public void ResetForNewGame()
        {
            // Must come first: it sets NotCleared and bTutorial to false and TutorialState to
            // None, which would undo the values set below.
            stats.ClearSaveGame(flush: false);
            stats.NoMoney = stats.NoFood = stats.NoTrade = true;
            stats.DeerBossWin = stats.DogBossWin = stats.BearBossWin = false;
            stats.AlienBossWin = stats.BanditBossWin = stats.OctoBossWin = false;
            stats.bTutorial = true;
            stats.TutorialState = TutorialStates.DefendBegins;
            stats.NotCleared = true;
            stats.SaveTutorialStep();
        }

        public void ClearSaveGame(bool flush)
        {
            stats.ForgetLastRun();
            stats.NotCleared = false;
            stats.bTutorial = false;
            stats.TutorialState = TutorialStates.None;
            stats.difficulty = 1;
            stats.Fords = stats.Loner = stats.LemonCar = 0;
            stats.ClearParty();
            stats.ClearCar();
            stats.ClearStock();
            stats.ClearRoute();

            stats.EndlessModifiers.Reset();
            stats.ClearTravelUpgrades(flush: false);
            stats.Market.ClearStoredPay();
            stats.Save(flush: false, saveToCloud: true);
            stats.SaveEndless(flush: false);
            // Comes last and alone takes the caller's flush, so that one flush, if asked for,
            // follows the writes above.
            stats.SavePOI(flush);
        }

        private void ClearParty()
        {
            stats.ResetParty();
            stats.skinType = eSkin.WhiteMale;
            stats.StoredTutorialPlayerName = stats.LostPartyMember = "";
            stats.Baby = false;
        }

        private void ClearCar()
        {
            stats.carType = eCar.StationWagon;
            stats.carHealth = RunRecord.FullCarHealth;
            stats.hasMuffler = stats.hasBattery = stats.hasTire = true;
            // RunLayout stores a null part as one without a name.
            stats.frontCarPart = stats.topCarPart = stats.bottomCarPart = stats.backCarPart = stats.miscCarPart = null;
        }

        private void ClearStock()
        {
            stats.fuel = 0;
            stats.scrap = stats.food = stats.medkit = stats.ammo = stats.money = 0;
            // Counts kept apart from the has flags, which ClearCar sets to true: the run begins
            // with each part present and none in stock.
            stats.muffler = stats.battery = stats.tire = 0;
        }

        private void ClearRoute()
        {
            stats.pace = ePace.Normal;
            stats.rations = eRation.Medium;
            stats.distance = stats.currentDestination = stats.currentStretchMiles = 0;
            stats.LocationState = eLocationState.NotAtCity;
            stats.time = StartingHour;
            stats.timeTaken = 0;
            stats.weather = eWeather.Normal;
            stats.weatherTime = 0;
        }
    }
}
