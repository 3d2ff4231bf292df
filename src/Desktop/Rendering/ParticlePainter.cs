namespace Skarvo.Desktop;

/// <summary>Turns particles into triangles of the batch.</summary>
internal sealed class ParticlePainter(QuadBatch batch, Viewpoint view, TextureCache textures)
{
    private const float FlipsPerTurn = 1.7f;

    // A quad cut down to the paint of its picture shows the same only where the device samples one of the first three
    // levels of the picture, which the cut holds (see PaintedArea): up to 5.7 of the picture's pixels to a pixel drawn,
    // before any lean to finer levels. The rest is room for where the estimate of a quad's sharpness falls short.
    private const float MostPicturePixelsPerPixel = 4;

    /// <summary>The size of the picture drawn into, in pixels.</summary>
    public Vector2 PixelSize { get; set; }

    public void Draw(ParticleRenderer renderer, ParticleSystem system, Color tint)
    {
        var texture = renderer.Sprite?.Texture ?? renderer.Material.Texture ?? Texture.White;
        batch.Begin(texture, renderer.Material);
        var painted = textures.PaintedAreaOf(texture);
        var texels = new Vector2(texture.Width, texture.Height);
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
            var (halfRight, halfUp) = (right * half.X, up * half.Y);
            if (painted is not null && IsSharp(center, halfRight, halfUp, uv.Size * texels))
                AddPainted(center, halfRight, halfUp, uv, painted.Within(uv), color);
            else
                batch.AddQuad(center, halfRight, halfUp, uv, color);
        }
    }

    /// <summary>The part of a quad that its picture's paint covers, with the same picture at every point.</summary>
    private void AddPainted(Vector3 center, Vector3 halfRight, Vector3 halfUp, Rect uv, Rect part, Color color)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;

        var (from, to) = ((part.Min - uv.Min) / uv.Size, (part.Max - uv.Min) / uv.Size);
        var middle = from + to - Vector2.One;
        batch.AddQuad(center + halfRight * middle.X + halfUp * middle.Y, halfRight * (to.X - from.X),
            halfUp * (to.Y - from.Y), part, color);
    }

    /// <summary>
    /// Whether a quad is large enough on the picture for every sample of it to take one of the first three levels of
    /// its texture: from how the quad is stretched on the picture where its corners fall, and how much nearer its
    /// nearest corner lies than its farthest.
    /// </summary>
    private bool IsSharp(Vector3 center, Vector3 halfRight, Vector3 halfUp, Vector2 texels)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        var (nearest, farthest) = (float.PositiveInfinity, 0f);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = center + halfRight * (i is 1 or 2 ? 1 : -1) + halfUp * (i >= 2 ? 1 : -1);
            var clip = Vector4.Transform(new Vector4(corner, 1), view.ViewProjection);
            if (clip.W <= 1e-3f)
                return false;
            corners[i] = new Vector2(clip.X, clip.Y) / clip.W * PixelSize / 2;
            (nearest, farthest) = (MathF.Min(nearest, clip.W), MathF.Max(farthest, clip.W));
        }

        // The quad's sides on the picture; a sample's footprint is at most the largest of the texture's pixels over
        // the least that the quad is stretched by, which its area over its size bounds from below.
        var across = (corners[1] - corners[0] + corners[2] - corners[3]) / 2;
        var upward = (corners[3] - corners[0] + corners[2] - corners[1]) / 2;
        var area = MathF.Abs(across.X * upward.Y - across.Y * upward.X);
        var size = MathF.Sqrt(across.LengthSquared() + upward.LengthSquared());
        var depth = farthest / nearest;
        return MathF.Max(texels.X, texels.Y) * size * depth * depth <= MostPicturePixelsPerPixel * area;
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
