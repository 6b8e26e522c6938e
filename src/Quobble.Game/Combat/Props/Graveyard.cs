/*
 * Picks a map at random and turns each of its characters into something at the matching place in
 * the world. OnCreated walks the rows and columns, and Place decides what a mark becomes. The
 * start, the goal and the exit are kept in properties for others to read, so they hold real values
 * only after OnCreated and only if the map has those marks.
 */
using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Tables;

namespace Quobble.Game.Combat.Props;

/// <summary>Lays out one of the graveyards from its map.</summary>
public sealed class Graveyard(GraveyardTable table) : GameComponent
{
    private const char Start = 'S';
    private const char Package = 'P';
    private const char Exit = 'E';
    private const char Plot = 'g';
    private const char Open = '.';
    private const float PackageReach = 1.3f;

    public int currentLevel { get; private set; }
    public Vector2 playerPos { get; private set; }
    public TravelGoal goal { get; private set; } = null!;

    /// <summary>Hidden until the package is taken.</summary>
    public GraveyardExit exit { get; private set; } = null!;

    protected override void OnCreated()
    {
        currentLevel = Random.Range(0, table.Levels.Count);
        // Empty lines are dropped and so take up no row.
        var rows = table.Levels[currentLevel].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                // Centres the map on the node, with the first row at the top. With 3 rows of 5,
                // the first character lands at (-2, 1) and the last at (2, -1), before scaling by
                // table.Cell. Each row is centred by its own length.
                var cell = new Vector2(column - (rows[row].Length - 1) / 2f, (rows.Length - 1) / 2f - row);
                Place(rows[row][column], Node.ToWorld(cell * table.Cell));
            }
        }
    }

    private void Place(char mark, Vector2 at)
    {
        switch (mark)
        {
            case Open:
                break;
            case Start:
                playerPos = at;
                break;
            case Package:
                goal = Node.SpawnFloorProp(new TravelGoal(), FightArt.Package, at, PackageReach);
                break;
            case Exit:
                exit = Node.SpawnFloorProp(new GraveyardExit(), FightArt.Exit, at);
                exit.Node.Active = false;
                break;
            case Plot:
                Grave.Dig(Node, table, Random.Pick(table.Headstones), at);
                break;
            default:
                // Any other character has to be in the table's legend, which names the obstacle to
                // build.
                Obstacle.Spawn(Node, new Obstacle(), table.Legend[mark], at);
                break;
        }
    }
}
