using Quobble.Engine;
using Quobble.Engine.Input;
using Quobble.Engine.Physics;
using Quobble.Game;
using Quobble.Game.Combat.Encounters;

namespace Quobble.Headless;

/// <summary>Close encounters and the last chance, played with the journey's <see cref="Journey.Device"/>.</summary>
public static class EncounterActions
{
    private const float Pull = 240;
    private const int BestStab = 5;

    /// <summary>A shot that decides everything takes this many times as long, and is as much truer.</summary>
    private const int Care = 2;

    extension(Journey journey)
    {
        /// <summary>Plays whichever close encounter is up, or about to be, until its scene is left.</summary>
        /// <param name="spare">Backs out of a put-down where that is allowed.</param>
        public void PlayEncounter(bool spare = false)
        {
            var encounter = journey.WaitFor<Encounter>();
            var game = journey.Game;
            var scripted = game.Stats.bTutorial || game.GameManager.convGoTo != "";
            var backsOut = encounter is KillPartyMember && !scripted && (spare || game.Stats.ammo <= 0);
            if (encounter is CloseEncounterHeal)
                journey.Stab();

            journey.WaitUntil(
                () =>
                {
                    if (journey.FindControl(backsOut ? "I can't do it" : "Done") is { } button)
                        journey.Click(button);
                    else if (
                        !backsOut
                        && encounter is CloseEncounter { IsRunning: true, CanShoot: true } shot
                        && shot.canUpdateInput()
                    )
                        journey.ShootAt(eHitArea.Head);
                    return encounter.IsDestroyed;
                },
                description: "the end of the encounter"
            );
        }

        /// <summary>Clicks the way into an encounter, plays it and waits until the road has loaded again.</summary>
        public void PlayEncounterFrom(params string[] clicks)
        {
            journey.Click(clicks);
            journey.PlayEncounter();
            journey.WaitForScene(SceneNames.Road);
        }

        /// <summary>Fires at the middle of one of the target's zones.</summary>
        public void ShootAt(eHitArea area, int pad = 0)
        {
            var encounter = journey.WaitUntilLoaded(pad);
            var zone = encounter.targetSprite.Node.Find(area.ToString())!.Get<Collider>()!;
            var shooter = pad == 0 ? encounter.Leader : encounter.Player2!;
            journey.Step(journey.Hands.Draw() * Care);
            journey.ShootAlong(journey.Hands.Aimed(zone.Bounds.Center - shooter.gunLine.Node.XY, Care), pad);
        }

        /// <summary>Waits until that player may fire, and does.</summary>
        public void ShootAlong(Vector2 direction, int pad = 0)
        {
            journey.WaitUntilLoaded(pad);
            if (journey.Device != MenuDevice.Pad && pad == 0)
            {
                journey.Drag(Vector2.Zero, -direction.Normalized() * Pull);
                return;
            }
            journey.Aim(direction, pad);
            journey.Fire(pad);
        }

        /// <summary>Brings the needle down at that frame of the swing.</summary>
        public void Stab(int frame = BestStab)
        {
            var heal = journey.WaitFor<CloseEncounterHeal>();
            journey.WaitUntil(() => heal.playerSprite.Frame == (frame + 1) % heal.playerSprite.FrameCount);
            journey.WaitUntil(() => heal.playerSprite.Frame == frame);
            journey.Wait(MathF.Abs(journey.Hands.Mistiming()));
            journey.TapAnywhere();
        }

        /// <summary>Crawls through the running last chance at a steady pace, and says whether Gorsetts came in time.</summary>
        public bool Crawl(float tapsASecond = 5)
        {
            var level = journey.Fight;
            while (level.IsRunning)
            {
                var next = journey.World.Clock.RealTime + 1 / tapsASecond;
                journey.TapAnywhere();
                journey.WaitUntil(() => journey.World.Clock.RealTime >= next);
            }
            return level.Outcome.Won == true;
        }

        /// <summary>A click anywhere, Space, or the pad's bottom button.</summary>
        public void TapAnywhere()
        {
            if (journey.Device == MenuDevice.Pad)
            {
                journey.Press(PadButton.South);
            }
            else if (journey.Device == MenuDevice.Keys)
            {
                journey.Press(Key.Space);
            }
            else
            {
                journey.Feed.MouseButton(MouseButton.Left, down: true);
                journey.Step();
                journey.MouseUp();
            }
        }

        private CloseEncounter WaitUntilLoaded(int pad)
        {
            var encounter = journey.WaitFor<CloseEncounter>();
            var shooter = pad == 0 ? encounter.Leader : encounter.Player2!;
            journey.WaitUntil(() =>
                encounter.canUpdateInput() && shooter is { CanShoot: true, HasShotUnderWay: false }
            );
            return encounter;
        }
    }
}
