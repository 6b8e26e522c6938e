/*
 * Stages the quest's showcases, each as a short script run on the real game. A stage loads the
 * quest, teleports the car through QuestShortcut, lets it drive or rest for a while, applies an
 * optional change to the quest, and waits some frames for the result to show.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Effects;
using Quobble.Game.Showcases;

namespace Quobble.Game.SideGames.Quest;

/// <summary>The quest at its start, at moments along the road, and at each of its ends.</summary>
public sealed class QuestShowcases : IShowcaseSource
{
    private const int SettlingFrames = 18;

    public IEnumerable<Showcase> Showcases() =>
        [
            Moment("start", QuestTable.Kind.Start),
            Moment("jump", QuestTable.Kind.Jump, runUp: 330, seconds: 2),
            Moment("city", QuestTable.Kind.City, runUp: 150, seconds: 1.1f),
            Moment("ruins", QuestTable.Kind.Ruins, then: Suffer),
            Moment("zombies", QuestTable.Kind.Sign, runUp: 400, seconds: 1.8f),
            Moment("haven", QuestTable.Kind.Haven),
            Moment(
                "paused",
                QuestTable.Kind.Outpost,
                then: quest => quest.World.Find<QuestGamepadHandler>()!.toggleGameplayPaused()
            ),
            Moment("drowned", QuestTable.Kind.Jump, seconds: 0.6f),
            Moment("monitor", QuestTable.Kind.City, then: quest => VRHandler.Toggle(quest.Game)),
            Moment("won", QuestTable.Kind.Start, then: Win),
        ];

    /// <summary>Puts the car some way short of the first thing of a kind, and drives at it.</summary>
    private static Showcase Moment(
        string name,
        QuestTable.Kind kind,
        float runUp = 0,
        float seconds = 1.1f,
        Action<QuestStats>? then = null
    )
    {
        return new Showcase("quest-" + name, Stage);

        IEnumerator<Wait> Stage(QuobbleGame game)
        {
            var world = game.World;
            game.GameManager.Transition(SceneNames.SideQuest, bImmediate: true);
            // The next line needs the shortcut, so the stage waits until the scene has it.
            yield return Wait.Until(() => world.Find<QuestShortcut>() is not null);
            // The car drives towards falling x, so a run-up is added to the thing's position. With
            // none, the car is placed right on it, which drops it into the water at a jump.
            world.Find<QuestShortcut>()!.Teleport(QuestTable.Of(world.Content).All(kind).First().X + runUp);
            var car = world.Find<CarControls>()!;
            for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                // Pressed anew in each frame because CarControls forgets it, and only on the
                // ground, since in the air it would spin the car.
                if (runUp > 0 && car.bOnFloor)
                    car.PressLeft();
                yield return Wait.Frame;
            }

            if (then is null)
                yield break;
            then(world.Find<QuestStats>()!);

            // By frames, because the clock may have stopped.
            for (var frame = 0; frame < SettlingFrames; frame++)
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// IsDead goes by Status, so zero health does not by itself make a member dead.
    /// </summary>
    private static void Suffer(QuestStats quest)
    {
        (quest.Party[1].Health, quest.Party[3].Health) = (35, 0);
        quest.FlipEvent();
    }

    private static void Win(QuestStats quest)
    {
        // Keeps the order of play, in which the start only counts as a win once bReverse is set.
        quest.SafeHaven();
        quest.Win();
    }
}
