using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.Travel;

namespace Quobble.Game.Combat.Encounters;

/// <summary>Builds the scene "CloseEncounter" for the kind of encounter that was launched.</summary>
public static class EncounterScene
{
    /// <summary>Units to an art pixel.</summary>
    public const int PixelSize = 9;

    public static void Build(Node root)
    {
        root.World.Find<GPS>()?.StoreRoadMusicPosition();
        root.Add<GameComponent>(
            root.Game.Stats.CurrentCombatTemplate?.CombatType switch
            {
                CombatTypeOverride.Combat_KillPartyMember => new KillPartyMember(),
                CombatTypeOverride.Combat_Hostage => new Hostage(),
                CombatTypeOverride.Combat_Heal => new CloseEncounterHeal(),
                _ => new ZombieCloseEncounter(),
            }
        );
    }

    /// <summary>A piece of art at the size of a close-up.</summary>
    public static Sprite CloseUp(this Node parent, string art, Vector2 at, float z = 0)
    {
        var sprite = parent.Picture(art, at.X, at.Y, z);
        sprite.PixelSize = PixelSize;
        return sprite;
    }
}
