namespace Skarvo.Engine;

/// <summary>A picture of a model, which the renderer takes the first time the picture is shown.</summary>
public sealed class Thumbnail : RenderTexture
{
    private readonly Func<SceneObject> _buildModel;

    private Thumbnail(Func<SceneObject> buildModel, Portrait portrait) : base(portrait.Size, portrait.Size) =>
        (_buildModel, Portrait) = (buildModel, portrait);

    public Portrait Portrait { get; }

    /// <summary>The model is built dormant, so it stands as <paramref name="buildModel"/> posed it.</summary>
    public static Sprite Of(Func<SceneObject> buildModel, Portrait? portrait = null) =>
        new(new Thumbnail(buildModel, portrait ?? new Portrait()));

    public SceneObject BuildModel() => Template.Build(_buildModel);
}
