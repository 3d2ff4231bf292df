/*
 * Wraps the place, scale and additive alpha of one pooled coin, which CoinHud moves step by step.
 */
namespace Skarvo;

/// <summary>One of the coins that fly into a <see cref="CoinHud"/>.</summary>
public sealed class PartialCoin : UIMono
{
    private static readonly Vector3 ParkingPlace = new(100_000, 0, 0);

    internal CanvasGroup? m_AdditiveGroup;

    public Vector2 AnchoredPosition
    {
        get => m_Transform.AnchoredPosition;
        set => m_Transform.AnchoredPosition = value;
    }

    public Vector3 LocalScale
    {
        get => m_Transform.LocalScale;
        set => m_Transform.LocalScale = value;
    }

    /// <summary>
    /// Readies the coin for the pool by parking it far to the side with no additive alpha. It
    /// doesn't deactivate the coin; CoinHud does that right after.
    /// </summary>
    public void Initialize()
    {
        m_Transform.LocalScale = new Vector3(1, 1, 0);
        m_Transform.LocalPosition = ParkingPlace;
        SetAdditiveAlpha(0);
    }

    public void SetAdditiveAlpha(float progress) => m_AdditiveGroup?.Alpha = Maths.Clamp01(progress);
}
