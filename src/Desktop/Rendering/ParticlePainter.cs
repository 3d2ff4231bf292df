namespace Skarvo.Desktop;

/// <summary>Turns particles into triangles of the batch.</summary>
internal sealed class ParticlePainter(QuadBatch batch, Viewpoint view)
{
    private const float FlipsPerTurn = 1.7f;

    public void Draw(ParticleRenderer renderer, ParticleSystem system, Color tint)
    {
        batch.Begin(renderer.Sprite?.Texture ?? renderer.Material.Texture ?? Texture.White, renderer.Material);
        var (toWorld, axes) = (system.ToWorld, renderer.Transform.WorldMatrix with { Translation = Vector3.Zero });
        var scale = system.Scaling == ParticleScaling.Shape ? 1 : axes.LargestScale();
        var picture = renderer.Sprite?.Uv ?? new Rect(0, 0, 1, 1);

        foreach (ref readonly var particle in system.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            if (renderer.Lift != 0)
                center += Vector3.Normalize(view.Eye - center) * renderer.Lift * scale;
            var (uv, color) = (system.Sheet?.UvAt(particle.Age) ?? picture, particle.Color * tint);
            var angle = float.DegreesToRadians(particle.Rotation);

            if (renderer.Mesh is { } mesh)
            {
                var pose = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateRotationY(angle) * axes;
                AddMesh(mesh, pose with { Translation = center }, uv, color);
                continue;
            }

            var (right, up) = renderer.Facing switch
            {
                ParticleFacing.Velocity => Along(Vector3.TransformNormal(particle.Velocity, toWorld), center),
                ParticleFacing.Ground =>
                    Turned(Vector3.Normalize(axes.Axis(0)), Vector3.Normalize(axes.Axis(2)), angle),
                _ => Turned(view.Right, view.Up, angle),
            };
            if (renderer.Facing == ParticleFacing.Flutter)
                up *= MathF.Cos(angle * FlipsPerTurn);
            var half = particle.Size * scale / 2;
            batch.AddQuad(center, right * half.X, up * half.Y, uv, color);
        }
    }

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float clockwise)
    {
        var (sin, cos) = MathF.SinCos(clockwise);
        return (right * cos - up * sin, up * cos + right * sin);
    }

    private (Vector3 Right, Vector3 Up) Along(Vector3 velocity, Vector3 center)
    {
        var across = Vector3.Cross(velocity, center - view.Eye);
        return across.LengthSquared() < 1e-8f
            ? (view.Right, view.Up)
            : (Vector3.Normalize(across), Vector3.Normalize(velocity));
    }

    private void AddMesh(Mesh mesh, in Matrix4x4 pose, Rect uv, Color color)
    {
        Span<QuadBatch.Corner> corners = stackalloc QuadBatch.Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var inPicture = new Vector2(uv.X, uv.Y) + vertex.Uv * new Vector2(uv.Width, uv.Height);
            corners[i] = batch.CornerAt(Vector3.Transform(vertex.Position, pose), inPicture, vertex.Color * color);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            batch.AddTriangle(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
    }
}
