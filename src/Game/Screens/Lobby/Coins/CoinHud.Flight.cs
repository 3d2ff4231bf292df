/*
 * Animates a gain as coins that fan out from a centre and then fly to the counter's icon.
 * Co_ObtainCoin leads: Co_SpreadCoin places the coins, SendCoinsHome starts one routine per coin
 * and records the first and last arrival times, and the number then counts up between those. Coins
 * come from a pool filled by CreateCoinPartials and go back to it through HideCoinPartial. Each
 * flight uses the pool from its first entry on, so an earlier flight has to be stopped before
 * another begins.
 */
namespace Skarvo;

public sealed partial class CoinHud
{
    private const float HAPTICE_INTERVAL = 0.1f;
    /// <summary>
    /// In radians, a step of 18 to 40.5 degrees. A fan of 35 coins thus goes round the centre
    /// between 1.75 and about 3.9 times.
    /// </summary>
    private const float MinFanStep = 0.31415927f;
    private const float MaxFanStep = 0.70685834f;

    internal RectTransform? m_PoolRoot;
    internal PartialCoin? m_OriginPartial;
    internal List<PartialCoin> m_PartialList = [];
    internal int m_PartialCount = 35;
    internal float m_SpreadCoinMinDistance = 50;
    internal float m_SpreadCoinMaxDistance = 250;
    internal float m_SpreadCoinTimeLength = 0.25f;
    internal float m_SpreadCoinMaxScale = 0.7f;
    internal Curve m_SpreadCoinCurve = null!;
    internal RectTransform? m_SpreadCoinCenter;
    internal float m_AbsorbCoinMinTimeLength = 0.5f;
    internal float m_AbsorbCoinMaxTimeLength = 1.5f;
    internal float m_AbsorbCoinMaxScale = 1;
    internal Curve m_AbsorbCoinCurve = null!;

    private double m_LastHapticAt;
    private long m_LastAnimFrame;
    private float m_AbsorbMinTimeFactor;
    private float m_AbsorbMaxTimeFactor;

    private void CreateCoinPartials()
    {
        // Without a template coin the pool stays empty, and a gain then only counts up.
        while (m_OriginPartial is not null && m_PartialList.Count < m_PartialCount)
            m_PartialList.Add(m_OriginPartial.Instantiate(m_PoolRoot));
    }

    private void HideAllCoinPartial() => m_PartialList.ForEach(HideCoinPartial);

    private static void HideCoinPartial(PartialCoin partial)
    {
        partial.Initialize();
        partial.Object.SetActive(false);
    }

    /// <summary>The number runs up from the first coin's arrival to the last one's.</summary>
    private IEnumerator Co_ObtainCoin(int coinCount)
    {
        yield return Co_SpreadCoin(coinCount);
        // SendCoinsHome sets both time factors at the end of the spread, so they hold this
        // flight's values only from here on.
        yield return CoroutineUtil.WaitForSeconds(m_AbsorbMinTimeFactor);

        // Counts from the number still on show to the balance as it is now, which is read after
        // the spread and not taken from the call that started the flight.
        int start = m_PrevCoin, finish = User.Coin;
        yield return Progress.OnEngineClock(
            m_AbsorbMaxTimeFactor - m_AbsorbMinTimeFactor,
            t => SetCoinText((int)Math.Round(double.Lerp(start, finish, t))));
    }

    private IEnumerator Co_SpreadCoin(int coinCount)
    {
        var center = (m_SpreadCoinCenter ?? m_IconCoin).AnchoredPosition;
        // One coin per unit gained, up to the pool's size: with 35 pooled, a gain of 12 shows 12
        // coins and a gain of 500 shows 35.
        var targets = FanOut(center, Math.Min(coinCount, m_PartialList.Count));
        yield return Progress.OnEngineClock(
            m_SpreadCoinTimeLength,
            t => PlaceSpreadCoins(center, targets, Maths.Clamp01(m_SpreadCoinCurve.Evaluate(t))));
        SendCoinsHome(targets);
    }

    private Vector2[] FanOut(Vector2 center, int count)
    {
        var targets = new Vector2[count];
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            // The angle adds up from coin to coin, so neighbours in the pool keep at least the
            // smallest step apart while the radius varies freely within its range.
            angle += Chance.Range(MinFanStep, MaxFanStep);
            var radius = Chance.Range(m_SpreadCoinMinDistance, m_SpreadCoinMaxDistance);
            targets[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            m_PartialList[i].Object.SetActive(true);
        }

        return targets;
    }

    private void PlaceSpreadCoins(Vector2 center, Vector2[] targets, float progress)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            m_PartialList[i].AnchoredPosition = Vector2.Lerp(center, targets[i], progress);
            m_PartialList[i].LocalScale = new Vector3(m_SpreadCoinMaxScale * progress);
        }
    }

    /// <summary>The nearer a coin lies to the counter, the sooner it arrives.</summary>
    private void SendCoinsHome(Vector2[] places)
    {
        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength);
        // With no coins the configured times stand, so by default the number still waits 0.5
        // seconds and then counts for 1 second.
        if (places.Length == 0)
            return;

        var distances = Array.ConvertAll(places, place => Vector2.Distance(place, m_IconCoin.AnchoredPosition));
        float nearest = distances.Min(), farthest = distances.Max();
        var times = Array.ConvertAll(distances, distance => MathUtil.Lerp_Percent_Between_A_and_B(
            nearest, farthest, distance, m_AbsorbCoinMinTimeLength, m_AbsorbCoinMaxTimeLength));
        (m_AbsorbMinTimeFactor, m_AbsorbMaxTimeFactor) = (times.Min(), times.Max());
        for (var i = 0; i < times.Length; i++)
            StartRoutine(Co_AbsorbCoinPartial(m_PartialList[i], times[i]));
    }

    private IEnumerator Co_AbsorbCoinPartial(PartialCoin partial, float timeLength)
    {
        // Read once at the start, so the coin flies from where the spread left it. Its scale
        // likewise begins at the spread's full scale, which avoids a jump.
        Vector2 start = partial.AnchoredPosition, finish = m_IconCoin.AnchoredPosition;
        yield return Progress.OnEngineClock(timeLength, t =>
        {
            var progress = Maths.Clamp01(m_AbsorbCoinCurve.Evaluate(t));
            partial.AnchoredPosition = Vector2.Lerp(start, finish, progress);
            partial.LocalScale = new Vector3(Maths.Lerp(m_SpreadCoinMaxScale, m_AbsorbCoinMaxScale, progress));
            partial.SetAdditiveAlpha(progress);
        });

        HideCoinPartial(partial);
        FeelArrival();
    }

    private void FeelArrival()
    {
        // Many coins can land close together, so pulses and haptics are thinned out separately.
        // After a pulse in frame 10, an arrival in frame 11 gives none and one in frame 12 pulses
        // again.
        if (Clock.Frame - m_LastAnimFrame > 1)
        {
            m_LastAnimFrame = Clock.Frame;
            Pulse();
        }

        if (Clock.Time - m_LastHapticAt >= HAPTICE_INTERVAL)
        {
            m_LastHapticAt = Clock.Time;
            Common.HapticUtil.Haptic_EnemyHit();
        }
    }
}
