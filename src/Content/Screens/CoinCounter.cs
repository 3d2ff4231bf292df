/*
 * Builds the coin balance and sets up the CoinHud that animates it. Build creates the frame with
 * two overlaid labels, the coin icon, the point that coins spread from and one hidden coin to fly,
 * then writes the timing and size settings on the hud. Screens place the result in their own tree
 * and keep the hud it binds.
 */
using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The coin balance in a screen's top right corner, with the coins that fly into it.</summary>
internal static class CoinCounter
{
    private const float FrameHeight = 40;
    private const float IconSize = 50;
    /// <summary>
    /// Shared by the frame and the icon, so that they stay level with each other.
    /// </summary>
    private const float Middle = -46;

    /// <summary>Fills its parent. The icon stays put, since coins fly to it, and the frame grows to its left.</summary>
    public static Element Build()
    {
        var root = Group().Named(nameof(CoinHud)).Faded(1).Add<CoinHud>().Bind(out CoinHud hud);
        root.Bind(out hud.m_Group).With(
            Pill(110, FrameHeight).Pivot(1, 0.5f).At(Anchor.TopRight, -32, Middle).Bind(out hud.m_Fram).With(
                Writing("0", 23).Fill(14, 0, 32, 0).Playing(Motions.Pop, atOnce: false)
                    .Bind(out Label balance, out hud.m_TMPCoinAnim),
                Writing("", 23).Fill(14, 0, 32, 0).Bind(out Label echo)),
            Picture(Icons.Coin, IconSize).At(Anchor.TopRight, -38, Middle)
                .Playing(Motions.Pop, atOnce: false).Bind(out hud.m_IconCoin, out hud.m_IconCoinAnim),
            Box(0, 0).At(Anchor.TopRight, -270, -480).Bind(out hud.m_SpreadCoinCenter),
            Group(FlyingCoin().Bind(out hud.m_OriginPartial)).Bind(out hud.m_PoolRoot));

        // The order matters to users of the hud: the balance comes first and its echo second, both
        // in the same place on the frame.
        hud.m_TMP = [balance, echo];
        (hud.m_useFrameFactor, hud.m_FrameMinWidth, hud.m_FrameMaxWidth, hud.m_FrameFactor) = (true, 96, 140, 50);
        (hud.m_SpreadCoinMinDistance, hud.m_SpreadCoinMaxDistance) = (30, 150);
        (hud.m_SpreadCoinMaxScale, hud.m_AbsorbCoinMaxScale) = (0.9f, 0.8f);
        (hud.m_AbsorbCoinMinTimeLength, hud.m_AbsorbCoinMaxTimeLength) = (0.45f, 1.05f);
        // Coins burst out quickly, covering 0.58 of the way in the first quarter of the time.
        hud.m_SpreadCoinCurve = Curve.Linear((0, 0), (0.25f, 0.58f), (0.55f, 0.9f), (1, 1));
        // The opposite shape: only 0.17 of the way is done at 0.55 of the time, and the last fifth
        // covers 0.48.
        hud.m_AbsorbCoinCurve = Curve.Linear((0, 0), (0.3f, 0.03f), (0.55f, 0.17f), (0.8f, 0.52f), (1, 1));
        return root;
    }

    /// <summary>
    /// The glow is half as wide again as the coin, 75 against 50, and starts at zero alpha; the
    /// coin component holds its group so that it can be faded in.
    /// </summary>
    private static Element FlyingCoin() => Picture(Icons.Coin, IconSize).At(Anchor.TopRight, 0, 0)
        .With(Glow(IconSize * 1.5f, Palette.Gold.Main.WithAlpha(0.5f)).Set<Image>(glow => glow.Additive = true)
            .Faded(0).Bind(out CanvasGroup glow))
        .Add<PartialCoin>(coin => coin.m_AdditiveGroup = glow)
        .Hidden();
}
