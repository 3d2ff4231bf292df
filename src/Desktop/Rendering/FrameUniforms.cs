using System.Runtime.InteropServices;

namespace Skarvo.Desktop;

/// <summary>The block of frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms
{
    // The horizon's pale band lies a little below the true horizon, where the track vanishes.
    private const float HorizonDrop = 0.08f;
    private const float SkyHeightPerSlope = 0.89f;

    // Waves restart after this long, before a float's steps become too coarse for them.
    private const double ClockPeriod = 3600;

    // Over the camera's left shoulder, whichever way it faces.
    private static readonly Vector3 SunFromCamera = Vector3.Normalize(new(-0.55f, 0.7f, -0.52f));
    private static readonly Sky UsualSky = new();

    private readonly Matrix4x4 _viewProjection;
    private readonly Vector4 _eye;
    private readonly Vector4 _sun;
    private readonly Vector4 _skyAxis;
    private readonly Color _skyTop;
    private readonly Color _skyMiddle;
    private readonly Color _skyHorizon;
    private readonly Color _skyGround;
    private readonly Color _distanceMist;
    private readonly Color _heightMist;

    public FrameUniforms(Viewpoint view, Surface surface, Sky? sky, CameraFog? fog, bool isHazy)
    {
        sky ??= UsualSky;
        _viewProjection = view.ViewProjection;
        _eye = new Vector4(view.Eye, (float)(Clock.Time % ClockPeriod));

        var heading = view.Forward - view.Up * view.Forward.Y;
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        _sun = new Vector4(Vector3.Transform(SunFromCamera, yaw), isHazy ? 1 : 0);

        var slope = new Vector2(view.Right.Y, view.Up.Y) * view.HalfSpan * SkyHeightPerSlope;
        var atCorner = view.Forward.Y * SkyHeightPerSlope - slope.X - slope.Y + HorizonDrop;
        _skyAxis = new Vector4(2 * slope / new Vector2(surface.Width, surface.Height), atCorner, 0);

        var (top, horizon) = (sky.SkyColor, sky.HorizonColor);
        _skyTop = top with { A = sky.Exponent1 };
        _skyMiddle = new Color(Between(top.R, horizon.R), Between(top.G, horizon.G), Between(top.B, horizon.B), 1);
        _skyHorizon = horizon;
        _skyGround = sky.GroundColor with { A = sky.Exponent2 };
        if (fog is { Enabled: true })
            (_distanceMist, _heightMist) = (fog.DistanceMist, fog.HeightMist);
    }

    // Bright channels reach the horizon's value first, which keeps the middle of the sky saturated.
    private static float Between(float top, float horizon) => float.Lerp(top, horizon, 0.22f + 0.7f * top);
}
