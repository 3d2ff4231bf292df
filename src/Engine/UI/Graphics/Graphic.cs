namespace Skarvo.Engine;

/// <summary>A widget that draws something. An object carries at most one.</summary>
public abstract class Graphic : Widget, ILayoutSize, ITinted
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Of a material the interface heeds only whether it is additive, and its texture.</summary>
    public Material? Material { get; set; }

    public bool Additive { get; set; }

    /// <summary>Whether its picture has no see-through pixel, so that nothing behind it shows where it is opaque.</summary>
    public bool IsOpaque { get; set; }

    public virtual Vector2 MinSize => Vector2.Zero;

    public virtual Vector2 PreferredSize => RectTransform.Size;

    public virtual Vector2 FlexibleSize => Vector2.Zero;

    internal bool IsAdditive => Additive || Material?.Shading == Shading.Additive;

    /// <summary>The texture that it shows as it is now, if any, for a renderer to ready ahead of time.</summary>
    public virtual Texture? Picture => null;

    /// <summary>Adds this graphic's quads, in its own space. Called whenever it is drawn.</summary>
    public abstract void Build(UiMesh mesh);
}
