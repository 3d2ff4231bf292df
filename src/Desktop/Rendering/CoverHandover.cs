using Silk.NET.OpenGL;

namespace Skarvo.Desktop;

/// <summary>
/// Keeps the last picture of a screen that hid the world, so that a screen which opens as it closes fades in over that
/// picture: over the world, the world would flash up between the two for the length of the fade.
/// </summary>
internal sealed class CoverHandover(GL gl)
{
    // Well past a fade. A screen that stays see-through for longer is not coming in to cover the world.
    private const int LongestFrames = 60;

    private readonly ScratchTarget _target = new(gl);
    private Surface _picture;
    private Graphic? _cover;
    private long _kept = -1;
    private long _shown = -1;

    /// <summary>
    /// Whether a screen's cover, still see-through, is on its way in where another hid the world in the frame before:
    /// a cover that fades out is on its way out, and the world shows through it.
    /// </summary>
    public bool HandsOver(Graphic? spanning) =>
        spanning is not null && spanning != _cover && Clock.Frame - _shown is 0 or 1
        && Clock.Frame - _kept <= LongestFrames;

    /// <summary>Keeps the picture of a screen that hides the world, as drawn on <paramref name="screen"/>.</summary>
    public void Keep(Surface screen, Graphic cover)
    {
        // Not in the very first frame, which the player is waiting for.
        if (Clock.Frame <= 1)
            return;
        var isFirst = _kept < 0;
        _picture = _target.Take(screen.Width, screen.Height);
        screen.StretchOnto(gl, _picture);
        (_cover, _kept, _shown) = (cover, Clock.Frame, Clock.Frame);

        // A device that shades on the processor makes each way of copying the first time it is asked for, which took
        // 18 ms. Put back, the same picture readies the way back while a screen hides everything, as the first one
        // kept does: the loading screen.
        if (isFirst)
            _picture.StretchOnto(gl, screen);
    }

    /// <summary>Draws the kept picture as the ground of a frame whose cover is on its way in.</summary>
    public void ShowUnder(Surface screen)
    {
        _picture.StretchOnto(gl, screen);
        _shown = Clock.Frame;
    }
}
