using Quobble.Game;
using Quobble.Game.Frontend.NewRun;
using Quobble.Game.Travel.Endless;

namespace Quobble.Headless;

/// <summary>Setting up an endless run and finding its way.</summary>
public static class EndlessActions
{
    extension(Journey journey)
    {
        /// <summary>A new endless run, up to its first route choice. The loadout and modifiers must be unlocked.</summary>
        /// <param name="loadout">Its title; by default the first.</param>
        public void StartEndless(
            string? loadout = null,
            string[]? modifiers = null,
            int slot = 1,
            string leader = "Marta"
        )
        {
            journey.NameEndlessRun(loadout, modifiers, slot, leader);
            journey.Click("Okay");
            journey.WaitForScene(SceneNames.Road);
        }

        /// <summary>A new endless run, set up and named, at the pick of its car.</summary>
        /// <param name="loadout">Its title; by default the first.</param>
        public void NameEndlessRun(
            string? loadout = null,
            string[]? modifiers = null,
            int slot = 1,
            string leader = "Marta"
        )
        {
            journey.OpenSlot(slot);
            journey.Click("Endless");
            if (loadout != null)
                journey.Click(loadout);
            journey.Click("Okay");
            foreach (var modifier in modifiers ?? [])
                journey.Click(modifier, modifier);
            journey.Click("Done", "Okay");
            journey.NameParty(leader);
            journey.WaitFor<CarPickPanel>();
        }

        /// <summary>Takes the left (0) or right (1) branch. A chase or a horde may come before the road does.</summary>
        public EndlessDestination TakeFork(int branch = 0)
        {
            var place = journey.WaitFor<EndlessChoice>().Destinations[branch];
            journey.Click(branch == 0 ? "Go left" : "Go right");
            return place;
        }
    }
}
