namespace Quobble.Game;

/// <summary>The names by which scenes are asked for. <see cref="SceneCatalog"/> says what each builds.</summary>
public static class SceneNames
{
    public const string First = "GameIntializer";
    public const string CloudConflict = "CloudConflict";
    public const string Title = "Title";
    public const string Inventory = "Inventory";
    public const string Road = "Road";
    public const string CarPartSelect = "CarPartSelect";
    public const string PointOfInterest = "PointOfInterest";
    public const string Fording = "Fording";
    public const string Tombstone = "Tombstone";
    public const string Fishing = "Fishing";
    public const string Combat = "Combat";
    public const string CloseEncounter = "CloseEncounter";
    public const string CombatLoadBuffer = "CombatLoadBuffer";
    public const string CombatLoadTest = "CombatLoadTest";
    public const string GameOver = "GameOver";
    public const string Credits = "Credits";
    public const string SideQuest = "SideQuest";
    public const string Restart = "Restart";
}
