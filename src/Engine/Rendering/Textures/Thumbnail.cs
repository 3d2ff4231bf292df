namespace Skarvo.Engine;

/// <summary>A picture of a model, which the renderer takes the first time the picture is shown.</summary>
public sealed class Thumbnail : RenderTexture
{
    private readonly Func<SceneObject> _buildModel;
    private readonly Func<int>? _variant;

    private Thumbnail(Func<SceneObject> buildModel, Portrait portrait, Func<int>? variant)
        : base(portrait.Size, portrait.Size) =>
        (_buildModel, Portrait, _variant) = (buildModel, portrait, variant);

    public Portrait Portrait { get; }

    public override int Version => _variant?.Invoke() ?? base.Version;

    /// <summary>The model is built dormant, so it stands as <paramref name="buildModel"/> posed it.</summary>
    /// <param name="variant">For a model that can change: the picture is taken again whenever this does.</param>
    public static Sprite Of(Func<SceneObject> buildModel, Portrait? portrait = null, Func<int>? variant = null) =>
        new(new Thumbnail(buildModel, portrait ?? new Portrait(), variant));

    public SceneObject BuildModel() => Template.Build(_buildModel);
}
