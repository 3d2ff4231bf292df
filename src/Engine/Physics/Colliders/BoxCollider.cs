/*
 * Measures a box from its full edge lengths, with the zero radius by which Volume knows a box.
 */
namespace Skarvo.Engine;

public sealed class BoxCollider : Collider
{
    [Authored]
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    /// <summary>
    /// Size 2 at scale 3 gives a half size of 3.
    /// </summary>
    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, _size * scale / 2, radius: 0);
}
