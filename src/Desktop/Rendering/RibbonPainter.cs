/*
 * Makes a rung of two corners at each point of a line or trail, set apart at right angles to the
 * heading and the line of sight, so that the ribbon faces the eye. AddRung joins it by a quad to
 * the rung before, held in _lastRung. Begin comes before the rungs, whose corners take the
 * material's look from it.
 */
namespace Skarvo.Desktop;

/// <summary>Turns lines and trails into triangles of the batch. U runs along a ribbon, and V across it.</summary>
internal sealed class RibbonPainter(QuadBatch batch, Viewpoint view)
{
    private (QuadBatch.Corner Left, QuadBatch.Corner Right) _lastRung;

    public void Draw(LineRenderer line, Color tint)
    {
        batch.Begin(line.Material.Texture ?? Texture.White, line.Material);
        var (points, last) = (line.Points, line.Points.Count - 1);
        for (var i = 0; i <= last; i++)
        {
            // The heading spans both neighbours, clamped at the ends, so the pieces that meet at a
            // bend share one rung.
            var across = Across(points[i], points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]) * line.Width / 2;
            AddRung(i, points[i] - across, points[i] + across, (float)i / last, tint);
        }
    }

    public void Draw(TrailRenderer trail, Color tint)
    {
        batch.Begin(trail.Material.Texture ?? Texture.White, trail.Material);
        var samples = trail.Samples;
        var halfWidth = trail.Width / 2 * trail.Transform.WorldMatrix.LargestScale();
        for (var i = 0; i < samples.Length; i++)
        {
            var (position, age) = (samples[i].Position, Math.Min(samples[i].Age, 1));
            var color = tint * (trail.Colors?.Evaluate(age) ?? Color.White with { A = 1 - age });
            var heading = samples[Math.Min(i + 1, samples.Length - 1)].Position - samples[Math.Max(i - 1, 0)].Position;
            // At age 0.5 three quarters of the width is left, and at 1 none.
            var across = Across(position, heading) * halfWidth * (1 - age * age);
            AddRung(i, position - across, position + across, age, color);
        }
    }

    private Vector3 Across(Vector3 point, Vector3 heading)
    {
        var across = Vector3.Cross(heading, point - view.Eye);
        // A heading that is zero or points along the line of sight has no direction across, so the
        // rung shrinks to a point.
        return across.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(across);
    }

    private void AddRung(int index, Vector3 left, Vector3 right, float along, Color color)
    {
        var rung =
            (Left: batch.CornerAt(left, new(along, 0), color), Right: batch.CornerAt(right, new(along, 1), color));
        // The first rung is only stored, which keeps a ribbon from being joined to the one drawn
        // before it.
        if (index > 0)
            batch.AddQuad(_lastRung.Left, _lastRung.Right, rung.Right, rung.Left);
        _lastRung = rung;
    }
}
