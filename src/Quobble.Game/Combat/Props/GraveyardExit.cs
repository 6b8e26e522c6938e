using Quobble.Game.Combat.Actors;
using Quobble.Game.Combat.Players;

namespace Quobble.Game.Combat.Props;

/// <summary>The way out of the graveyard.</summary>
public sealed class GraveyardExit : CollidableObject, ITouchedByPlayer
{
    public void TouchedBy(Player player) => Level.GameOver(bPlayerWon: true);
}
