using Quobble.Engine.Scenes;
using Quobble.Game.Core;

namespace Quobble.Game.Combat.Tutorial;

/// <summary>The scene between the choice of a car and the walk to it.</summary>
public sealed class CombatLoadTest : GameComponent
{
    private const int Ammo = 100;

    protected override void OnStarted()
    {
        Stats.ammo = Ammo;
        World.Scenes.Load(SceneNames.Combat);
    }
}
