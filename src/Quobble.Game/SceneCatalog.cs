/*
 * Ties each scene name to a builder that fills the scene's root node. QuobbleGame calls
 * RegisterAll in its constructor just before loading the First scene, so that name must be
 * registered by then. Larger scenes hand over a build method, while those made of a single
 * component use a short lambda. A new scene needs an entry here before a transition can ask for it
 * by name.
 */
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
    public static void RegisterAll(SceneLoader scenes)
    {
        scenes.Register(SceneNames.Road, RoadScene.Build);
        // The component is constructed inside the lambda, so each build gets a new one instead of
        // sharing an instance made at registration.
        scenes.Register(SceneNames.CarPartSelect, root => root.Add(new CarUpgradeChoice()));
        scenes.Register(SceneNames.Combat, CombatScene.Build);
        scenes.Register(SceneNames.CloseEncounter, EncounterScene.Build);
        scenes.Register(SceneNames.CombatLoadTest, root => root.Add(new CombatLoadTest()));
        scenes.Register(SceneNames.Fording, FordScene.Build);
        scenes.Register(SceneNames.CombatLoadBuffer, root => root.Add(new CombatLoadBuffer()));
        scenes.Register(SceneNames.PointOfInterest, PointOfInterest.Build);
        scenes.Register(SceneNames.Fishing, FishingScene.Build);
        scenes.Register(SceneNames.GameOver, GameOver.Build);
        scenes.Register(SceneNames.Tombstone, root => root.Add(new Tombstone()));
        scenes.Register(SceneNames.SideQuest, QuestScene.Build);
        scenes.Register(SceneNames.Credits, CreditsScene.Build);
        scenes.Register(SceneNames.First, BuildFirst);
        scenes.Register(SceneNames.CloudConflict, CloudConflict.BuildScene);
        scenes.Register(SceneNames.Title, TitleScene.Build);
        scenes.Register(SceneNames.Inventory, root => root.Add(new ResourceManager()));
        scenes.Register(SceneNames.Restart, root => root.Add(new Restart()));
    }

    /// <summary>
    /// Builds the start-up scene, during which QuobbleGame.IsReady stays false. The cloud sync sits
    /// on a child node of its own, apart from the initializer on the root.
    /// </summary>
    private static void BuildFirst(Node root)
    {
        root.Add(new GameInitilizer());
        root.Child("First Cloud Sync").Add(new FirstCloudSync());
    }
}
