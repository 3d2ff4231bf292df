namespace Skarvo.Content;

/// <summary>The enemies on the track. Their states are Idle, Run, Attack, Hit and Die.</summary>
public static class EnemyModels
{
    public static readonly Color Green = Color.Hex(0x63DB3C);
    public static readonly Color Yellow = Color.Hex(0xFFD12E);
    public static readonly Color Cyan = Color.Hex(0x22D2E6);
    public static readonly Color Red = Color.Hex(0xFF4558);

    private const double NearQuality = 0.7, MiddleQuality = 0.5, FarQuality = 0.4, FarthestQuality = 0.18;

    // Crowds meet the runner just ahead of it, and rows of them stand far down the track, each only a few pixels high
    // there. Each level begins where a small one's heads have shrunk enough to look as round as the finer level's did.
    private const float MiddleDistance = 20, FarDistance = 28, FarthestDistance = 75;

    private static readonly Physique Small = new() { Size = 0.76, HasTrappings = false };
    private static readonly Physique Large = new() { Size = 1.05, Shoulder = (0.54, 0.6, 0), HasTrappings = false };
    private static readonly Lazy<Mesh[]> Goblin = Meshes(EnemyShapes.Goblin), Brute = Meshes(EnemyShapes.Brute);
    private static readonly Dictionary<Color, Material> Hides = [];

    /// <summary>A goblin with a club.</summary>
    public static Figure Plain(Transform? parent, Color? tint = null) => Build(parent, Small, Goblin, tint ?? Green);

    /// <summary>A horned brute with a hammer.</summary>
    public static Figure Elite(Transform? parent, Color? tint = null) => Build(parent, Large, Brute, tint ?? Red);

    /// <summary>A picture of an enemy, at its size, that stands in for it when fancy graphics are off.</summary>
    /// <param name="model"><see cref="Plain"/> or <see cref="Elite"/>, with the tint that it should have.</param>
    public static SpriteRenderer Flat(Transform? parent, Func<Figure> model, bool isDead = false)
    {
        Sprite picture = Thumbnail.Of(
            () => model().Posed(isDead ? "Die" : "Idle", seconds: 0.2f).Object, new Portrait { Yaw = 180, Pitch = 14 });
        float side = Template.Build(model).Height * 1.2f;
        return new SceneObject("Flat", parent).Add<SpriteRenderer>(flat =>
            (flat.Sprite, flat.Size, flat.Pivot) = (picture, new Vector2(side), new Vector2(0.5f, 0.06f)));
    }

    private static Figure Build(Transform? parent, Physique physique, Lazy<Mesh[]> meshes, Color tint)
    {
        if (!Hides.TryGetValue(tint, out Material? hide))
            Hides[tint] = hide = CastPaints.Outlined(tint);

        // The rig, not the renderer, is scaled to the physique, so a larger one must keep its detail for longer.
        var grown = (float)(physique.Size / Small.Size);
        var figure = new Figure("Model", parent, physique, meshes.Value[0], hide, EnemyClips.States);
        (figure.Renderer.MiddleMesh, figure.Renderer.MiddleDistance) = (meshes.Value[1], MiddleDistance * grown);
        (figure.Renderer.FarMesh, figure.Renderer.FarDistance) = (meshes.Value[2], FarDistance * grown);
        (figure.Renderer.FarthestMesh, figure.Renderer.FarthestDistance) = (meshes.Value[3], FarthestDistance);
        return figure;
    }

    private static Lazy<Mesh[]> Meshes(Action<Shape> draw) => new(() =>
    [
        .. ((double[])[NearQuality, MiddleQuality, FarQuality, FarthestQuality])
            .Select(quality => new Shape(quality).With(draw)),
    ]);
}
