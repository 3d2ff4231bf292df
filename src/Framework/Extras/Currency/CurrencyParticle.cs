/*
 * Wraps an icon's position, size, picture and opacity so that a burst can set them without
 * checking which components exist. Reading through a missing component gives a default, and
 * writing does nothing. Use marks the icon as taken, and Init hides it and makes it free again.
 */
namespace Nolvanta.UI;

/// <summary>One icon of a <see cref="CurrencyEffector"/>'s burst. Each of its three components is optional.</summary>
public sealed class CurrencyParticle : Component
{
    /// <summary>
    /// Far enough aside to hide an icon that has no CanvasGroup to fade it.
    /// </summary>
    private static readonly Vector2 OutOfSight = new(100_000, 0);

    internal RectTransform? _rectTransform;
    internal Image? _icon;
    internal CanvasGroup? _group;

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => _rectTransform?.AnchoredPosition ?? default;
        set => _rectTransform?.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _rectTransform?.SizeDelta ?? default;
        set => _rectTransform?.SizeDelta = value;
    }

    public Vector3 LocalScale
    {
        get => _rectTransform?.LocalScale ?? default;
        set => _rectTransform?.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public float Alpha
    {
        get => Maths.Clamp01(_group?.Alpha ?? 0);
        set => _group?.Alpha = value;
    }

    /// <summary>Hides it and frees it for the next burst.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, IsUsed) = (OutOfSight, Vector3.One, 0, false);

    /// <summary>
    /// Called as soon as an icon is picked, so no other burst takes it too.
    /// </summary>
    public void Use() => IsUsed = true;
}
