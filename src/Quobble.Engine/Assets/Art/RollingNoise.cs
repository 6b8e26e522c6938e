namespace Quobble.Engine.Assets.Art;

/// <summary>
/// Noise that rolls gently between whole coordinates and repeats across after the given number of them. It remembers
/// the cell it was last asked about, since a row of pixels asks about each cell many times over.
/// </summary>
internal sealed class RollingNoise(uint seed, int period)
{
    private int column;
    private float lastY = float.NaN;
    private float left;
    private float right;

    public float At(float x, float y)
    {
        var cell = (int)MathF.Floor(x);
        if (cell != column || y != lastY)
            (column, lastY, left, right) = (cell, y, Edge(cell, y), Edge(cell + 1, y));
        return float.Lerp(left, right, Ease(x - cell));
    }

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private float Edge(int cell, float y)
    {
        var (x, row) = (Noise.Wrap(cell, period), (int)MathF.Floor(y));
        return float.Lerp(Noise.At(seed, x, row), Noise.At(seed, x, row + 1), Ease(y - row));
    }
}
