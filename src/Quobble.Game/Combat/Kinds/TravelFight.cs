/*
 * Puts a goal near the far right end of a wide level, with zombies and obstacles on the way.
 * Reaching the goal keeps its default meaning, which is to win. Derived kinds can change the
 * goal's art and the obstacles.
 */
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Props;
using Quobble.Game.Combat.Screens;

namespace Quobble.Game.Combat.Kinds;

/// <summary>Cross a level several screens wide to the car at its far end.</summary>
public class TravelFight(LevelManager level) : FightKind(level)
{
    private const float SpawnSeconds = 40;
    private const float GoalFromEnd = 200;
    private const float ArrowFromEdge = 90;

    private Node rightArrows = null!;

    public override IReadOnlyList<string> IntroPages => ["travelInstructions"];
    public TravelGoal goal { get; private set; } = null!;

    protected virtual string GoalArt => FightArt.Car;

    public override void SetUp()
    {
        Level.Enemies.Schedule(Level.Enemies.GetZombieTimeChange(Level.NumZombies), SpawnSeconds);
        goal = Level.Pickups.Place(new TravelGoal(), GoalArt, new Vector2(RightEnd - GoalFromEnd, 0));
        // Only the car art has its frame chosen by the player's car type; other goal art is left
        // as placed.
        if (GoalArt == FightArt.Car)
            goal.sprite.Play((int)Stats.carType);
        // The arrow hangs on InfoBar, so it stays at the screen's edge while the level scrolls,
        // until WalkedRight hides it.
        rightArrows = Level.InfoBar.Picture(FightArt.Arrow, HalfWidth - ArrowFromEdge).Node;
        PlaceObstacles();
    }

    public override void WalkedRight() => rightArrows.Active = false;

    public override void Win(FinishCombatScreen results) => results.WinTravel();

    public override void Lose(FinishCombatScreen results)
    {
        InjureLeader();
        results.LoseTravel();
    }

    protected virtual void PlaceObstacles() => Level.Obstacles.SpawnObstacles();
}
