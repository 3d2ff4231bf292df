namespace Skarvo.Content;

/// <summary>
/// Readies, behind the loading screen, what would otherwise hold up the first sight of a screen or a move: the
/// solver's code, the picture of every skin, weapon and boss, and every picture in the game scene, shown or hidden.
/// </summary>
internal sealed class Preparation : Behaviour
{
    public const string ThumbnailFolder = "Thumbnails/";

    protected override void OnStart() => StartRoutine(Co_Prepare());

    private static IEnumerator Co_Prepare()
    {
        // The logo's first frame is the one that the player waits for.
        yield return null;
        Physics.Rehearse();

        // A picture may depend on the save, which is whole only then.
        while (!App.IsInitialized)
            yield return null;
        foreach (var path in Resources.Paths.Where(IsThumbnail).ToList())
        {
            yield return null;
            if (Resources.Load<Sprite>(path) is { } picture)
                Graphics.Prepare(picture.Texture);
        }

        while (Scenes.ActiveName == StartScene.Name)
            yield return null;
        foreach (var texture in Scenes.Roots.SelectMany(TexturesIn).Distinct())
            Graphics.Prepare(texture);
    }

    private static bool IsThumbnail(string path) => path.StartsWith(ThumbnailFolder, StringComparison.Ordinal);

    private static IEnumerable<Texture> TexturesIn(SceneObject root) =>
        root.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture)
            .Concat(root.GetAllInChildren<RawImage>(includeInactive: true).Select(image => image.Texture))
            .Concat(root.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.Sprite?.Texture))
            .Concat(root.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.Material.Texture))
            .OfType<Texture>();
}
