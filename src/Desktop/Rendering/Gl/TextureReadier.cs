using System.Diagnostics;
using Texture = Skarvo.Engine.Texture;

namespace Skarvo.Desktop;

/// <summary>
/// Puts the small pictures of a newly loaded scene's interface on the device, a few a frame, ahead of the screens that
/// show them. Otherwise a popup's pictures are uploaded, with their smaller levels, in the very frame in which it opens.
/// </summary>
internal sealed class TextureReadier(TextureCache textures)
{
    // Time for the pictures that the scene's build asked to be painted on other threads to be done.
    private const int SettlingFrames = 30;
    private const double BudgetMs = 2;

    // A screen opens with many small pictures, whose uploads add up. The few large ones hold most of the memory, which
    // a picture readied and never shown would hold for nothing.
    private const int LargestPixels = 400 * 400;

    private readonly Queue<Texture> _waiting = [];
    private string? _scene;
    private long _gatherFrame;

    public void ReadySome()
    {
        if (Scenes.ActiveName != _scene)
        {
            (_scene, _gatherFrame) = (Scenes.ActiveName, Clock.Frame + SettlingFrames);
            _waiting.Clear();
        }
        if (Clock.Frame >= _gatherFrame)
        {
            _gatherFrame = long.MaxValue;
            Gather();
        }

        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started).TotalMilliseconds < BudgetMs && _waiting.TryDequeue(out var texture))
            textures.Ready(texture);
    }

    // Thumbnails are left out: taking one draws a model, which is no small piece of work.
    private void Gather()
    {
        var pictures = Scenes.FindAll<Graphic>(includeInactive: true).Select(graphic => graphic switch
        {
            Image image => image.Sprite?.Texture,
            RawImage image => image.Texture,
            _ => null,
        });
        var small = pictures.OfType<Texture>()
            .Where(texture => texture is not RenderTexture && texture.Width * texture.Height <= LargestPixels);
        foreach (var texture in small.Distinct())
            _waiting.Enqueue(texture);
    }
}
