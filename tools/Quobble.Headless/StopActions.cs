using Quobble.Game.Core;
using Quobble.Game.Town.Camp;
using Quobble.Game.Town.Economy;
using Quobble.Game.Town.Menu;
using Quobble.Game.Town.Repairs;
using Quobble.Game.Town.Shops;
using Quobble.Game.Town.Square;
using Quobble.Game.Travel.Hud;
using Quobble.Game.Travel.Routes;

namespace Quobble.Headless;

/// <summary>What a player does with the car parked. Each action begins and ends on the stop menu's tabs.</summary>
public static class StopActions
{
    private const float TapWithin = 5;

    extension(Journey journey)
    {
        /// <summary>From the arrival picture to the town tab.</summary>
        public void EnterTown()
        {
            journey.Click("Continue");
            journey.WaitFor<TownPanel>();
        }

        /// <summary>From the road to the stop menu.</summary>
        public void PullOver()
        {
            journey.DriveUntil(() => journey.CanClick("Stop"));
            journey.Click("Stop");
            journey.DriveUntil(() => journey.Showing<MenuPanel>() != null);
        }

        /// <summary>Opens the rest panel and sets its hours, for resting or for fishing.</summary>
        public RestPanel ChooseRestHours(int hours)
        {
            journey.Click("Party", "Rest");
            var panel = journey.WaitFor<RestPanel>();
            while (panel.ChosenHours != hours)
                journey.Click(panel.ChosenHours < hours ? "+" : "-");
            return panel;
        }

        /// <summary>Answers whether the town let the party go; if so the route choice is showing.</summary>
        public bool LeaveTown()
        {
            journey.Click("Leave");
            if (journey.ReadMessages().Count > 0)
                return false;
            journey.Click("Yes");
            journey.WaitFor<TravelChoicePanel>();
            return true;
        }

        /// <summary>Dismisses every message that is open, and returns them.</summary>
        public List<string> ReadMessages()
        {
            List<string> read = [];
            for (journey.Step(); journey.Showing<RoadPopup>() is { } popup; journey.Step())
            {
                read.Add(popup.Message);
                journey.Click("Okay");
            }
            return read;
        }

        /// <summary>Buys up to so many trading steps, spares included, as far as stock and money go.</summary>
        public void Buy(eResource kind, int steps = 1)
        {
            var good = journey.Game.Stats.Market.GoodOf(kind);
            journey.Click("Town", good.Spare ? "Auto Shop" : "Buy");
            journey.Deal(good, steps, "Buy");
        }

        public void Sell(eResource kind, int steps = 1)
        {
            journey.Click("Town", "Sell");
            journey.Deal(journey.Game.Stats.Market.GoodOf(kind), steps, "Sell");
        }

        /// <summary>Takes each swap that is wanted and affordable, waiting for new strangers until the goal is met.</summary>
        public void TradeUntil(Func<bool> goal, Func<Trade, bool> wanted, int hours = 24)
        {
            journey.Click("Supplies", "Trade");
            var panel = journey.WaitFor<TradePanel>();
            while (panel.Offer != null || (!goal() && hours-- > 0))
            {
                if (panel.Offer is { } offer)
                    journey.Click(!goal() && wanted(offer) && journey.CanClick("Yes") ? "Yes" : "No");
                else
                {
                    journey.Click("Keep Waiting");
                    journey.DriveUntil(() => !journey.Game.GameManager.bTimePopup);
                }
                journey.ReadMessages();
            }
            journey.Click("Done");
        }

        /// <summary>Waits for strangers until some offer a swap that can be afforded, and takes it.</summary>
        public void TakeFirstAffordableTrade()
        {
            journey.Click("Supplies", "Trade");
            var strangers = journey.WaitFor<TradePanel>();
            while (!journey.CanClick("Yes"))
                journey.Click(strangers.Offer == null ? "Keep Waiting" : "No");
            journey.Click("Yes");
        }

        /// <summary>Sets off on the job at that place on the board, counted from 1. Its fight comes next.</summary>
        public void TakeJob(int number = 1)
        {
            journey.Click("Town", "Jobs", $"Job {number}");
            if (journey.CanClick("Okay"))
                journey.Click("Okay");
        }

        /// <summary>Rests from 1 to 12 hours, and returns the news of them.</summary>
        public List<string> Rest(int hours)
        {
            var panel = journey.ChooseRestHours(hours);
            journey.Click("Rest");
            var news = journey.DriveUntil(() => panel.hoursLeft == 0);
            news.AddRange(journey.ReadMessages());
            if (journey.Game.Stats.PlayerOneAlive())
                journey.Click("Back");
            return news;
        }

        /// <summary>For a member who is conscious; one who is not is treated in a close encounter.</summary>
        public void UseMedkit(PartyMember member) => journey.Click("Party", "Medkit", member.playerName, "Back");

        /// <summary>Pays for up to so many repairs at a city's auto shop.</summary>
        public void PayForRepairs(int times = 1)
        {
            journey.Click("Town", "Auto Shop", "Repairs");
            for (; times > 0 && journey.CanClick("Repair"); times--)
                journey.Click("Repair");
            journey.Click("Back", "Back");
        }

        /// <summary>Plays the wrench game as well as it can be played, with 1, 2, 4 or 8 scrap.</summary>
        public void RepairWithScrap(int scrap)
        {
            journey.PlayWrenchGame(scrap);
            journey.Click("Done");
            journey.DriveUntil(() => !journey.Game.GameManager.bTimePopup);
            journey.Click("Back");
        }

        /// <summary>Plays the wrench game as well as it can be played, and stays on its result.</summary>
        public void PlayWrenchGame(int scrap)
        {
            journey.Click("Car", "Repair", $"Use {scrap} Scrap");
            var game = journey.WaitFor<WrenchGame>();
            for (var wrench = 0; wrench < scrap; wrench++)
            {
                journey.WaitUntil(() => game.NextDistanceToGoal <= TapWithin);
                journey.TapAnywhere();
            }
            journey.WaitForControl("Done");
        }

        private void Deal(Good good, int steps, string verb)
        {
            if (steps > 0 && journey.CanClick(good.Name))
            {
                journey.Click(good.Name);
                for (; steps > 1 && journey.CanClick("+"); steps--)
                    journey.Click("+");
                journey.Click(journey.CanClick(verb) ? verb : "Cancel");
                journey.ReadMessages();
            }
            journey.Click("Back");
        }
    }
}
