using Quobble.Game;
using Quobble.Game.Frontend.Slots;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Persistence;

namespace Quobble.Headless;

/// <summary>Getting from launch to the road, through the same screens as a player.</summary>
public static class NewRunActions
{
    /// <summary>Where the loadout's hours go, for as long as they last.</summary>
    private static readonly string[] ShoppingList =
    [
        "Fuel",
        "Food",
        "Ammo",
        "Fuel",
        "Food",
        "Medkits",
        "Fuel",
        "Ammo",
        "Tires",
        "Batteries",
        "Mufflers",
        "Money",
    ];

    extension(Journey journey)
    {
        /// <summary>A new campaign without the tutorial. It returns when the road has loaded. Slots count from 1.</summary>
        public void StartCampaign(string difficulty = "Normal", int slot = 1, string leader = "Marta")
        {
            journey.WaitFor<TitlePanel>();
            journey.Game.Stats.PlayedOnce = true;
            journey.OpenSlot(slot);
            journey.Click("Campaign", difficulty, "Okay", "Skip");
            journey.NameParty(leader);
            journey.Click("Okay");
            journey.PackSupplies();
            journey.WaitForScene(SceneNames.Road);
        }

        /// <summary>From the title: resumes the slot's run, or brings up the choice of a new one.</summary>
        public void OpenSlot(int slot) => journey.Click("Play", $"Slot {slot}");

        /// <summary>
        /// From the title, goes back into the run of a slot, counted from 0, as a player would, and waits until the
        /// run has been resumed, on its scene or, in the tutorial, on the title's panel of its step; one that has no
        /// run to go on with is left at the title.
        /// </summary>
        public void ResumeSlot(int slot)
        {
            journey.WaitFor<TitlePanel>();
            if (!journey.Game.Stats.PreviewSlot(slot).IsLive)
                return;
            journey.OpenSlot(slot + 1);
            journey.WaitUntil(
                () =>
                    journey.Game.GameManager is { Transitioning: false } manager
                    && (
                        manager.LoadedLevel != SceneNames.Title
                        || (journey.Game.Stats.bTutorial && journey.Showing<SaveSlotPanel>() is null)
                    ),
                description: "the run to be resumed"
            );
        }

        /// <summary>Types the leader's name, and those of the first companions given, and accepts the random rest.</summary>
        public void NameParty(string leader, params string[] companions)
        {
            journey.Enter("Leader", leader);
            for (var seat = 1; seat <= companions.Length; seat++)
            {
                journey.Click($"Name {seat}");
                journey.Enter(companions[seat - 1]);
            }
            journey.Click("Yes");
        }

        /// <summary>Spends every hour of the loadout screen and confirms.</summary>
        public void PackSupplies()
        {
            journey.WaitForControl("More Fuel");
            for (var hour = 0; !journey.CanClick("Okay"); hour++)
                journey.Click($"More {ShoppingList[hour % ShoppingList.Length]}");
            journey.Click("Okay");
        }

        /// <summary>Waits until the scene has been asked for and the wipe has ended.</summary>
        public void WaitForScene(string scene) =>
            journey.WaitUntil(
                () => journey.Game.GameManager is { Transitioning: false } manager && manager.LastLevel == scene,
                description: $"the scene {scene}"
            );
    }
}
