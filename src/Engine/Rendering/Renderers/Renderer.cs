namespace Skarvo.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour, ITinted
{
    private Material? _ownMaterial;

    /// <summary>Shared with every other renderer that was given it.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies all that this renderer draws. Alpha counts where the surface is blended.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 1, how far this renderer is washed to white.</summary>
    public float Flash { get; set; }

    /// <summary>The material, first replaced by a copy that no other renderer uses.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Clone();

    Color ITinted.Color
    {
        get => Tint;
        set => Tint = value;
    }

    protected override void OnEnable() => World.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Renderers.Remove(this);
}
