using Quobble.Engine.Input;
using Quobble.Game.SideGames.Fishing;

namespace Quobble.Headless;

/// <summary>Fishing as a player does: the leader with the journey's device, a companion with the second pad.</summary>
public static class FishingActions
{
    extension(Journey journey)
    {
        public Player1FishingController Rod =>
            journey.World.Find<Player1FishingController>() ?? throw journey.Failure("Nobody is fishing.");

        /// <summary>One press of the rod's button, held for some frames.</summary>
        public void Tug(int slot = 0, int frames = 1)
        {
            if (slot != 0 || journey.Device == MenuDevice.Pad)
                journey.Press(PadButton.South, slot, frames);
            else if (journey.Device == MenuDevice.Keys)
                journey.Press(Key.Space, frames);
            else
            {
                journey.MouseDown(Vector2.Zero);
                journey.Step(frames - 1);
                journey.MouseUp();
            }
        }

        /// <summary>Winds up, lets fly at about that share of the longest cast, and waits for the lure to land.</summary>
        public FishingController CastLine(float charge, int slot = 0)
        {
            FishingController rod = slot == 0 ? journey.Rod : journey.Rod.Player2;
            if (slot == 0)
                journey.Click("Cast");
            while (rod.state == eRodState.Neutral)
                journey.Tug(slot);
            journey.WaitUntil(() => rod.Charge >= charge);
            journey.Tug(slot);
            journey.WaitUntil(() => rod.state == eRodState.Dropping);
            return rod;
        }

        /// <summary>Casts into water that holds one fish, which comes at the lure head first at its own depth.</summary>
        public FishingController Bite(eFishType kind, float charge = 0.4f, int slot = 0)
        {
            journey.Drain();
            var rod = journey.CastLine(charge, slot);
            var fish = journey.Rod.Pond.SpawnFish(journey.Rod.Water.GetFish(kind));
            fish.Node.Active = false;
            journey.WaitUntil(() => rod.lure.Y < fish.Node.Y + 30);
            fish.Node.X = rod.lure.X + (fish.bMoveLeft ? 100 : -100);
            fish.Node.Active = true;
            journey.WaitUntil(() => rod.hookedFish == fish, seconds: 5);
            return rod;
        }

        /// <summary>Takes every fish that is only swimming about out of the water.</summary>
        public void Drain() =>
            journey
                .World.Running<Fish>()
                .Where(fish => fish.state == eFishMood.Neutral)
                .ToList()
                .ForEach(fish => fish.Node.Destroy());

        /// <summary>Trawls the lure home until something bites, and answers whether anything did.</summary>
        public bool WaitForBite(FishingController rod, float patience = 15)
        {
            var giveUp = journey.World.Clock.RealTime + patience;
            journey.WaitUntil(() => rod.hookedFish is not null || journey.World.Clock.RealTime > giveUp, patience + 1);
            journey.Work(rod, () => rod.hookedFish is null, () => true, frames: 8);
            return rod.hookedFish is not null;
        }

        /// <summary>Works the bar until the fight is decided: with good timing, or with the worst.</summary>
        public void Reel(FishingController rod, bool well = true)
        {
            // The marker moves on while a press is on its way.
            const float Margin = 30;
            var fight = rod.Fight;
            journey.Work(
                rod,
                () => true,
                () =>
                    well
                        ? MathF.Abs(fight.Marker) < fight.ZoneHeight / 2 - Margin
                        : MathF.Abs(fight.Marker) > fight.ZoneHeight / 2 + Margin
            );
        }

        /// <summary>Reads the results and the collection and sits out the hour. Answers all that was said.</summary>
        public List<string> FinishCast()
        {
            var rod = journey.Rod;
            List<string> said = [];
            journey.WaitUntil(() => rod.state >= eRodState.Message);
            while (rod.state is eRodState.Message or eRodState.DisplayCase)
            {
                journey.WaitUntil(() => rod.TakesInput);
                said.AddRange(journey.Texts);
                journey.Tug();
            }

            while (rod is { IsDestroyed: false, state: eRodState.TimePass })
            {
                journey.Step();
                if (journey.Controls is [var message, ..] && rod.state == eRodState.TimePass)
                    journey.Click(message);
            }

            return said;
        }

        /// <summary>From a stop's tabs to the water and, when the hours are up, back to the tabs.</summary>
        public void GoFishing(int hours)
        {
            journey.ChooseRestHours(hours);
            journey.Click("Fish");
            journey.FishAllHours();
            if (journey.Game.Stats.PlayerOneAlive())
                journey.Click("Back");
        }

        /// <summary>From the instructions until the hours are up.</summary>
        public void FishAllHours()
        {
            journey.Click("Next");
            var rod = journey.Rod;
            while (rod is { IsDestroyed: false, state: eRodState.Neutral })
            {
                if (journey.WaitForBite(journey.CastLine(0.6f)))
                    journey.Reel(rod);
                journey.FinishCast();
            }

            journey.WaitUntil(() => rod.IsDestroyed);
        }

        private void Work(FishingController rod, Func<bool> goOn, Func<bool> isTimeToTug, int frames = 1)
        {
            var slot = rod is Player1FishingController ? 0 : 1;
            var end = journey.World.Clock.RealTime + 90;
            while (rod is { state: eRodState.Dropping or eRodState.Pulling, lure.Active: true } && goOn())
            {
                if (journey.World.Clock.RealTime > end)
                    throw journey.Failure($"The lure is still out, at {rod.lure.XY}.");
                if (isTimeToTug())
                    journey.Tug(slot, frames);
                journey.Step(2);
            }
        }
    }
}
