namespace Skarvo.Engine;

/// <summary>Fades or disables everything under it at once.</summary>
public sealed class CanvasGroup : Widget, IFaded
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the whole group. Alpha has no say in this.</summary>
    public bool BlocksPointer { get; set; } = true;
}
