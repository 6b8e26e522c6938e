using Quobble.Engine.Scenes;
using Quobble.Game.Combat;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Combat.Tutorial;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Frontend.CreditsRoad;
using Quobble.Game.Frontend.Debugging;
using Quobble.Game.Frontend.Ending;
using Quobble.Game.Frontend.Graves;
using Quobble.Game.Frontend.Inventory;
using Quobble.Game.Frontend.Title;
using Quobble.Game.Platform.Cloud;
using Quobble.Game.SideGames.Fishing;
using Quobble.Game.SideGames.Quest;
using Quobble.Game.Stories;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel;

namespace Quobble.Game;

/// <summary>Every scene, by the name that transitions ask for.</summary>
internal static class SceneCatalog
{
    public const string First = "GameIntializer";

    public static void RegisterAll(SceneLoader scenes)
    {
        scenes.Register("Road", RoadScene.Build);
        scenes.Register("CarPartSelect", root => root.Add(new CarUpgradeChoice()));
        scenes.Register(CombatScene.Name, CombatScene.Build);
        scenes.Register(EncounterScene.Name, EncounterScene.Build);
        scenes.Register(CombatLoadTest.Scene, root => root.Add(new CombatLoadTest()));
        scenes.Register(FordScene.Name, FordScene.Build);
        scenes.Register(CombatLoadBuffer.Scene, root => root.Add(new CombatLoadBuffer()));
        scenes.Register(PointOfInterest.Scene, PointOfInterest.Build);
        scenes.Register(FishingScene.Name, FishingScene.Build);
        scenes.Register(GameOver.Scene, GameOver.Build);
        scenes.Register(Tombstone.Scene, root => root.Add(new Tombstone()));
        scenes.Register(QuestScene.Name, QuestScene.Build);
        scenes.Register(CreditsScene.Name, CreditsScene.Build);
        scenes.Register(First, BuildFirst);
        scenes.Register(CloudConflict.SceneName, CloudConflict.BuildScene);
        scenes.Register("Title", TitleScene.Build);
        scenes.Register("Inventory", root => root.Add(new ResourceManager()));
        scenes.Register(Restart.Scene, root => root.Add(new Restart()));
    }

    private static void BuildFirst(Node root)
    {
        root.Add(new GameInitilizer());
        root.Child("First Cloud Sync").Add(new FirstCloudSync());
    }
}
