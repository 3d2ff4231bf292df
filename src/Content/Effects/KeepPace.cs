namespace Skarvo.Content;

/// <summary>Carries a loose effect along with the camera, which would otherwise pass it before it was seen.</summary>
internal sealed class KeepPace : Behaviour
{
    // A longer step than this in one frame is a cut, not travel.
    private const float LongestStep = 30;

    private float? _cameraZ;

    /// <summary>The part of the camera's forward travel that the effect follows.</summary>
    public float Share { get; set; } = 1;

    protected override void OnEnable() => _cameraZ = Camera.Main?.Transform.Position.Z;

    protected override void OnLateUpdate()
    {
        var cameraZ = Camera.Main?.Transform.Position.Z;
        if (cameraZ - _cameraZ is > 0 and < LongestStep and var step)
            Transform.Position += Vector3.Forward * step * Share;
        _cameraZ = cameraZ;
    }
}
