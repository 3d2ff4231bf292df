namespace Nolvanta.Util.SimpleCC;

/// <summary>Makes its object a camera pose with a field of view of its own.</summary>
public sealed class CameraInfo : Component
{
    internal float _fieldOfView = 60;

    public float FieldOfView => _fieldOfView;
}
