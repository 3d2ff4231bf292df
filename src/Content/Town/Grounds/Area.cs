namespace Skarvo.Content;

/// <summary>An upright rectangle of the ground, by its middle and its size.</summary>
internal readonly record struct Area(double X, double Z, double Width, double Depth)
{
    public double Left => X - Width / 2;
    public double Right => X + Width / 2;
    public double Near => Z - Depth / 2;
    public double Far => Z + Depth / 2;

    public static Area Between(double left, double near, double right, double far) =>
        new((left + right) / 2, (near + far) / 2, right - left, far - near);

    public bool Overlaps(Area other) =>
        other.Left < Right && Left < other.Right && other.Near < Far && Near < other.Far;

    public bool Holds(double x, double z) => Left < x && x < Right && Near < z && z < Far;

    /// <summary>
    /// What the holes leave of this, in pieces cut along their edges. Untouched, it comes back as it is. The pieces
    /// reach <paramref name="overlap"/> across each cut, so that no gap between them lets what is below show through.
    /// </summary>
    public IEnumerable<Area> Without(IEnumerable<Area> holes, double overlap)
    {
        var cutting = holes.Where(Overlaps).ToArray();
        if (cutting.Length == 0)
        {
            yield return this;
            yield break;
        }

        var xs = Cuts(Left, Right, cutting.SelectMany(hole => (double[])[hole.Left, hole.Right]));
        var zs = Cuts(Near, Far, cutting.SelectMany(hole => (double[])[hole.Near, hole.Far]));
        for (int row = 0; row + 1 < zs.Length; row++)
        {
            for (int column = 0; column + 1 < xs.Length; column++)
            {
                var (x, z) = ((xs[column] + xs[column + 1]) / 2, (zs[row] + zs[row + 1]) / 2);
                if (cutting.Any(hole => hole.Holds(x, z)))
                    continue;
                yield return Between(
                    column > 0 ? xs[column] - overlap : Left,
                    row > 0 ? zs[row] - overlap : Near,
                    column + 2 < xs.Length ? xs[column + 1] + overlap : Right,
                    row + 2 < zs.Length ? zs[row + 1] + overlap : Far);
            }
        }
    }

    private static double[] Cuts(double from, double to, IEnumerable<double> edges) =>
        [from, .. edges.Where(edge => edge > from && edge < to).Distinct().Order(), to];
}
