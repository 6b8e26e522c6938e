using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.Combat.Actors;

namespace Quobble.Game.Combat.Tables;

/// <summary>A piece of art at a place, as part of a larger picture.</summary>
public sealed record Stamp
{
    /// <summary>Stands for the leader, in the run's skin.</summary>
    public const string Leader = "leader";

    public required string Art { get; init; }
    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>Added to the depth that its foot gives it.</summary>
    public float Z { get; init; }
    public bool Mirrored { get; init; }
    public string? Play { get; init; }

    /// <summary>An animation whose first frame is held.</summary>
    public string? Pose { get; init; }

    /// <summary>The art has an animation for each type of car, and shows the party's.</summary>
    public bool ByCar { get; init; }

    public Sprite PutOn(Node parent)
    {
        var game = parent.Game;
        var art = Art == Leader ? FightArt.Leader(game.Stats.skinType) : Art;
        var sprite = parent.Picture(art, X, Y);
        sprite.Node.Mirrored = Mirrored;
        sprite.Node.Z = parent.Z + Z + CollidableObject.DepthOfFoot(sprite.Bounds.Bottom);
        if (ByCar)
            sprite.Play((int)game.Stats.carType);
        else if (Play is not null)
            sprite.Play(Play);
        else if (Pose is not null)
            sprite.Show(Pose, 0);
        return sprite;
    }
}
