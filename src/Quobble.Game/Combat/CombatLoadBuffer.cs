using Quobble.Game.Core;

namespace Quobble.Game.Combat;

/// <summary>A scene of one frame between two fights, since a request for the scene last asked for is ignored.</summary>
public sealed class CombatLoadBuffer : GameComponent
{
    protected override void OnStarted() => GameManager.Transition(SceneNames.Combat, bImmediate: true);
}
