namespace Skarvo.Engine;

/// <summary>Looks along its object's forward axis, and draws to the screen or to a texture.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>An enabled camera that is marked as main, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Graphics.Cameras)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; set; } = true;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Of the cameras that draw to the screen, the one with the greatest depth is seen.</summary>
    public float Depth { get; set; }

    public RenderTexture? Target { get; set; }
    public Sky? Sky { get; set; }

    /// <summary>What is behind everything when there is no sky.</summary>
    public Color Background { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
        float.DegreesToRadians(FieldOfView), (float)PixelWidth / PixelHeight, Near, Far);

    private Vector2 ScreenCenter => new Vector2(PixelWidth, PixelHeight) / 2;

    // How many pixels one unit covers at a distance of one unit.
    private float FocalLength => PixelHeight / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Pixels from the bottom-left, and in z the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 position)
    {
        var seen = Vector3.Transform(position - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var offset = seen.Z == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) * FocalLength / seen.Z;
        return new Vector3(ScreenCenter + offset, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Through(new(point.X, point.Y)) * point.Z;

    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point) =>
        (Transform.Position, Vector3.Normalize(Through(point)));

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled.</summary>
    public void Render() => Graphics.Device?.Render(this);

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);

    private Vector3 Through(Vector2 point) =>
        Vector3.Transform(new Vector3((point - ScreenCenter) / FocalLength, 1), Transform.Rotation);
}
