using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Kinds;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;
using Quobble.Game.Combat.Tables;
using Quobble.Game.Core;
using Quobble.Headless.Fighting;

namespace Quobble.Headless;

/// <summary>Fighting as a player does: by mouse and keys, or by the pad's two sticks when that is the journey's device.</summary>
public static class FightActions
{
    private const float Pull = 90;

    private static readonly (Vector2 Direction, Key Key)[] WalkKeys =
    [
        (Vector2.UnitY, Key.W),
        (-Vector2.UnitX, Key.A),
        (-Vector2.UnitY, Key.S),
        (Vector2.UnitX, Key.D),
    ];

    extension(Journey journey)
    {
        public LevelManager Fight => journey.World.Find<LevelManager>() ?? throw journey.Failure("There is no fight.");

        /// <summary>Turns the intro's pages, takes the gun if there is a choice, and waits for the fight's first frame.</summary>
        public LevelManager StartFight(eGunType gun = eGunType.Rifle)
        {
            journey.WaitUntil(() => journey.World.Find<LevelManager>() is { Outcome.Won: null });
            var name = journey.World.Content.FightTuning.Guns[gun].Name;
            while (journey.Showing<StartScreen>() is not null)
            {
                journey.Step();
                if (
                    (journey.FindControl(name) ?? journey.Controls.FirstOrDefault()) is { } button
                    && !journey.Fight.IsRunning
                )
                    journey.Click(button);
            }
            journey.WaitUntil(() => journey.Fight.bHasReleasedAfterInstructions);
            return journey.Fight;
        }

        /// <summary>Pulls back and keeps pulling, which also means standing up out of cover.</summary>
        public void Aim(Vector2 direction, int pad = 0)
        {
            direction = direction.Normalized();
            if (journey.Device == MenuDevice.Pad || pad != 0)
            {
                journey.Tilt(-direction, rightStick: true, pad);
                journey.Step(2);
                return;
            }
            var room = Screen.Bounds.Grown(-Pull);
            var start = Vector2.Clamp(journey.Fight.PlayerInst.Node.XY, room.Min, room.Max);
            journey.MouseDown(start);
            journey.MoveMouse(start - direction * Pull);
        }

        /// <summary>Fires where <see cref="Aim"/> left the gun pointing, and lets go.</summary>
        public void Fire(int pad = 0)
        {
            if (journey.Device != MenuDevice.Pad && pad == 0)
            {
                journey.MouseUp();
                return;
            }
            journey.Feed.PadButton(pad, PadButton.RightShoulder, down: true);
            journey.Step();
            journey.Feed.PadButton(pad, PadButton.RightShoulder, down: false);
            journey.Tilt(Vector2.Zero, rightStick: true, pad);
            journey.Step();
        }

        /// <summary>As quickly and as exactly as the journey's hands can. The target may have moved on by then.</summary>
        public void Shoot(Vector2 direction, int pad = 0)
        {
            journey.Aim(journey.Hands.Aimed(direction), pad);
            journey.Step(journey.Hands.Draw());
            journey.Fire(pad);
        }

        /// <summary>Walks for some frames; keys go the nearest of eight ways.</summary>
        public void Walk(Vector2 direction, int frames = 1)
        {
            journey.HoldWalk(direction.Normalized());
            journey.Step(frames);
            journey.HoldWalk(Vector2.Zero);
        }

        /// <summary>Plays the running fight as well as it can, and says whether it was won.</summary>
        public bool PlayFight(float seconds = 240)
        {
            var level = journey.Fight;
            var act = journey.TacticsFor(level);
            var end = journey.World.Clock.RealTime + seconds;
            while (level.IsRunning)
            {
                if (journey.World.Clock.RealTime > end)
                    throw journey.Failure($"The fight was not over after {seconds} s.");
                act();
            }
            return level.Outcome.Won == true;
        }

        /// <summary>Each call makes one move in that fight, and takes at least a frame.</summary>
        internal Action TacticsFor(LevelManager level) =>
            level.Kind switch
            {
                DrivingFight road => new Motorist(journey, road.Car).Act,
                OctoFight last => new OctopusHunter(journey, level, last.octo).Act,
                _ => new FootSoldier(journey, level).Act,
            };

        /// <summary>Lays a box of ammunition just ahead of the player, and walks into it.</summary>
        public void WalkIntoAmmo(int amount = 7)
        {
            var (level, stats) = (journey.Fight, journey.Game.Stats);
            var ammo = stats.ammo;
            level.Pickups.Place(
                new AmmoPickup(amount),
                FightArt.AmmoBox,
                level.PlayerInst.Node.XY + new Vector2(60, 0)
            );
            for (var frames = 0; stats.ammo == ammo && frames < 120; frames += 5)
                journey.Walk(Vector2.UnitX, frames: 5);
            if (stats.ammo == ammo)
                throw journey.Failure("The box of ammunition was never picked up.");
        }

        /// <summary>Turns the pages of the results until the fight's scene is left.</summary>
        public void LeaveResults()
        {
            var results = journey.WaitFor<FinishCombatScreen>();
            while (!results.IsDestroyed)
            {
                journey.WaitUntil(() => results.IsDestroyed || journey.Controls.Count > 0);
                if (!results.IsDestroyed)
                    journey.Click(journey.Controls[0]);
            }
        }

        private void HoldWalk(Vector2 direction)
        {
            if (journey.Device == MenuDevice.Pad)
            {
                journey.Tilt(direction);
                return;
            }
            foreach (var (way, key) in WalkKeys)
                journey.Feed.Key(key, down: Vector2.Dot(way, direction) > 0.38f);
        }
    }
}
