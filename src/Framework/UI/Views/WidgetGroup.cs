namespace Nolvanta.UIv2;

/// <summary>Widgets of a view that belong together under one object.</summary>
public abstract class WidgetGroup
{
    public SceneObject GO_Self = null!;
    public RectTransform RTF_Self = null!;

    public bool Visible
    {
        get => GO_Self.ActiveSelf;
        set => GO_Self.SetActive(value);
    }
}
