namespace Skarvo.Content;

/// <summary>
/// Readies, behind the loading screen, what would otherwise hold up the first sight of a screen or a move: the
/// solver's code, and every painted picture in the game scene, shown or hidden. What a camera draws, a model's picture
/// among them, is left to its first use: all of it at once would hold far more memory than it saves time.
/// </summary>
internal sealed class Preparation : Behaviour
{
    protected override void OnStart() => StartRoutine(Co_Prepare());

    private static IEnumerator Co_Prepare()
    {
        // The logo's first frame is the one that the player waits for.
        yield return null;
        Physics.Rehearse();
        while (Scenes.ActiveName == StartScene.Name)
            yield return null;
        foreach (var texture in Scenes.Roots.SelectMany(TexturesIn).Distinct())
            Graphics.Prepare(texture);
    }

    private static IEnumerable<Texture> TexturesIn(SceneObject root) =>
        root.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture)
            .Concat(root.GetAllInChildren<RawImage>(includeInactive: true).Select(image => image.Texture))
            .Concat(root.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(sprite => sprite.Sprite?.Texture))
            .Concat(root.GetAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.Material.Texture))
            .OfType<Texture>().Where(texture => texture is not RenderTexture);
}
