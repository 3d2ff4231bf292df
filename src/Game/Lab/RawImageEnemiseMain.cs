namespace Skarvo._LAB.RawImageEnemise;

/// <summary>A developer's check of drawing a character's mesh many times without an object for each.</summary>
public sealed class RawImageEnemiseMain : Behaviour
{
    private const int Copies = 10;
    private const float Spacing = 2;

    internal MeshRenderer _renderer = null!;

    private Mesh? _mesh;

    protected override void OnUpdate()
    {
        // A skinned mesh is stored bone by bone; only its posed form looks like the character.
        _mesh ??= _renderer.BakePose();
        for (int i = 0; i < Copies; i++)
            Graphics.DrawMesh(_mesh, Matrix4x4.CreateTranslation(0, 0, i * Spacing), _renderer.Material, Object.Layer);
    }
}
