/*
 * Fires three shells at a time and finds places for them that lie apart from the earlier ones. The
 * list of shells is what RandomAvailableSpace measures against, until Reload forgets them.
 */
using Quobble.Engine.Graphics;
using Quobble.Game.Combat.Director;

namespace Quobble.Game.Combat.Bosses;

/// <summary>The bandit king's mortar. The shells of one bombardment keep their distance from each other.</summary>
public sealed class MortarBattery(LevelManager level, Sprite smoke) : GameComponent
{
    private const int ShellsInVolley = 3;
    private const float FlightTime = 0.5f;
    private const float Spacing = 90;

    private readonly List<Mortar> mortars = [];

    public void Reload() => mortars.Clear();

    public void FireVolley()
    {
        smoke.Play(0).Hidden = false;
        AudioManager.PlaySoundEffect("boss/mortar");
        // The shells land at the same moment but are spawned one by one, so the second already
        // keeps 90 away from the first.
        for (var i = 0; i < ShellsInVolley; i++)
            After(FlightTime, SpawnMortar);
    }

    public Vector2 RandomAvailableSpace(float distanceCheck)
    {
        // Burst shells must go first, as the search reads the node of each one left.
        mortars.RemoveAll(shell => shell.IsDestroyed);
        return FreeSpace.Search(
            level.Space.RandomAvailableSpace,
            spot => mortars.TrueForAll(shell => Vector2.Distance(shell.Node.XY, spot) >= distanceCheck)
        );
    }

    protected override void OnCreated() => smoke.Hidden = true;

    private void SpawnMortar() => mortars.Add(Mortar.Spawn(level.Node, RandomAvailableSpace(Spacing)));
}
