namespace Quobble.Engine.Scenes;

/// <summary>
/// Where a node stands: position, rotation and scale, relative to its parent or in the world. Depths add up down the
/// hierarchy and are never scaled; smaller z is in front.
/// </summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 matrix;
    private float depth;
    private bool stale = true;

    private protected Placement() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Flipped left to right, together with its children and colliders.</summary>
    public bool Mirrored
    {
        get => localScale.X < 0;
        set => LocalScale = localScale with { X = MathF.CopySign(localScale.X, value ? -1 : 1) };
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, depth);
        set => LocalPosition = Above is { } above ? new Vector3(above.ToLocal(value.XY()), value.Z - above.Z) : value;
    }

    /// <summary>The world position in the plane; setting it keeps the depth.</summary>
    public Vector2 XY
    {
        get => Matrix.Translation;
        set => LocalPosition = new Vector3(Above?.ToLocal(value) ?? value, localPosition.Z);
    }

    public float X
    {
        get => XY.X;
        set => XY = XY with { X = value };
    }

    public float Y
    {
        get => XY.Y;
        set => XY = XY with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => LocalPosition = localPosition with { Z = value - (Above?.Z ?? 0) };
    }

    /// <summary>Degrees in the world, anticlockwise.</summary>
    public float Rotation
    {
        get => Above is { } above ? above.Rotation + above.Handedness * localRotation : localRotation;
        set => LocalRotation = Above is { } above ? (value - above.Rotation) * above.Handedness : value;
    }

    /// <summary>Its own scale times those of its ancestors.</summary>
    public Vector2 Scale => Above is { } above ? above.Scale * localScale : localScale;

    /// <summary>Takes points of the node's own space into the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();
            return matrix;
        }
    }

    private protected abstract Placement? Above { get; }

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Moves by an offset in the world.</summary>
    public void Move(Vector2 by) => XY += by;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>The upright world rectangle around a rectangle of the node's own space.</summary>
    public Rect ToWorld(Rect local)
    {
        var m = Matrix;
        var size = local.Width * Vector2.Abs(new Vector2(m.M11, m.M12));
        size += local.Height * Vector2.Abs(new Vector2(m.M21, m.M22));
        return Rect.Around(ToWorld(local.Center), size);
    }

    // A stale node's descendants are stale already, since none can be computed without it.
    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        InvalidateChildren();
    }

    private protected abstract void InvalidateChildren();

    private void Recompute()
    {
        var turn = localRotation == 0 ? Vector2.UnitX : Maths.Direction(localRotation);
        var (across, up) = (turn * localScale.X, new Vector2(-turn.Y, turn.X) * localScale.Y);
        matrix = new Matrix3x2(across.X, across.Y, up.X, up.Y, localPosition.X, localPosition.Y);
        depth = localPosition.Z;
        if (Above is { } above)
        {
            matrix *= above.Matrix;
            depth += above.depth;
        }
        stale = false;
    }
}
