namespace Skarvo.Engine;

/// <summary>Data that objects share instead of copying: meshes, materials, clips, sounds, settings.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
