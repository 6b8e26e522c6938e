/*
 * Turns an angle into places for the haven's pieces. OnCreated makes one picture for each bearing
 * of each piece, and OnUpdate advances Angle while bMove is set, scaled by the tween, then places
 * them all anew. OctoManager reads Angle to tell when a drive is over.
 */
using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Game.UI;

namespace Quobble.Game.Combat.Octopus;

/// <summary>Shows the haven from all sides as the car circles it, by carrying its pieces round the wall.</summary>
public sealed class SafeHavenRotate(TweenFloat tweenFloat, IReadOnlyList<HavenPiece> pieces) : GameComponent
{
    private const float DepthPerUnit = 0.001f;
    private const float BehindWall = 1;

    private readonly List<(Node Node, HavenPiece Piece, float Bearing)> placed = [];

    /// <summary>Degrees a second.</summary>
    public required float speed { get; init; }
    public bool bMove { get; set; }

    /// <summary>Degrees turned so far.</summary>
    public float Angle { get; private set; }

    protected override void OnCreated()
    {
        foreach (var piece in pieces)
            placed.AddRange(piece.Angles.Select(bearing => (Node.Picture(piece.Art).Node, piece, bearing)));
        // Needed here because OnUpdate does nothing until bMove is set, and the haven is seen
        // before that.
        PlacePieces();
    }

    protected override void OnUpdate()
    {
        if (!bMove)
            return;
        Angle = Maths.Repeat(Angle + speed * tweenFloat.percent * Clock.DeltaTime, 360);
        PlacePieces();
    }

    private void PlacePieces()
    {
        foreach (var (node, piece, bearing) in placed)
        {
            var way = Maths.Direction(bearing - Angle) * piece.Radius;
            var (nearer, across) = (way.X, way.Y);
            var layer = piece.Outside && nearer > 0 ? 0 : BehindWall;
            // Smaller depth is nearer. At radius 200, a shore piece facing the road gets -0.2, an
            // inner one 0.8, and one at the back 1.2.
            node.LocalPosition = new Vector3(across, piece.Y, layer - nearer * DepthPerUnit);
        }
    }
}
