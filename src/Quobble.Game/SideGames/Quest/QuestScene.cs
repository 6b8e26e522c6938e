/*
 * Puts the quest together and connects its parts. QuestStats comes first because the road, the
 * car, the spawner and the display all take it; the car then needs the level, and the controls
 * need the car. What belongs to the road hangs on the level node, while the display and controls
 * hang on the root.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Audio;

namespace Quobble.Game.SideGames.Quest;

/// <summary>Gorsett's Quest: the whole road trip again, there and back, as a game of ramps.</summary>
public static class QuestScene
{
    public static void Build(Node root)
    {
        var table = QuestTable.Of(root.World.Content);
        var quest = root.Add(new QuestStats(table));
        root.Add(new DefaultMusic("music/quest"));

        var level = root.Child("Level");
        level.Layer = QuestView.Layer;
        var zones = new QuestRoadLayout(level, table, quest).Build();
        var car = QuestCarLayout.Build(level, table, quest, table.All(QuestTable.Kind.Start).Single().X);
        level.Add(new QuestSpawner(table, quest, car));
        level.Add(new QuestShortcut(table, car, zones));
        quest.Exploded += () => BlowUp(level, car);

        var view = level.Child("View");
        view.Add(new QuestView(car));
        view.Add(new QuestBackdrop(table));

        root.Add(new QuestHud(quest, car));
        root.Child("Controls").Add(new QuestGamepadHandler(quest, car, root.Add(new ControlButtons(car))));
    }

    private static void BlowUp(Node level, CarControls car)
    {
        // Hung on the level, because the car's own node is switched off below.
        level.Burst("quest/explosion", car.Node.XY);
        level.Game.AudioManager.PlaySoundEffect("drive/explosion");
        car.Node.Active = false;
    }
}
