/*
 * Runs a burst from start to finish. Play checks that a burst can start, takes free icons and
 * fixes each one's path in Calc_PlayInfos, then hands the paths to Co_Burst. That routine scatters
 * the icons, waits for the slowest, sends them all towards the goal at once and reports the end
 * when the last has landed. Co_Move does the moving in both phases, and Co_Absorb frees each icon
 * on arrival.
 */
namespace Nolvanta.UI;

public sealed partial class CurrencyEffector
{
    // Each icon leaves 18 to 40.5 degrees further round than the one before, so a burst fans out evenly.
    private const float LeastFanStep = 0.31415927f;
    private const float GreatestFanStep = 0.70685834f;

    private static readonly Curve Even = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// Distances are in the units of anchored positions and times in seconds. An icon's time is
    /// picked between the two limits according to how far it has to go.
    /// </summary>
    internal float _spread_MinDistance = 30;
    internal float _spread_MaxDistance = 130;
    internal float _spread_MinTimeLength = 0.2f;
    internal float _spread_MaxTimeLength = 0.45f;
    internal float _spread_StartScale = 0.7f;
    internal float _spread_EndScale = 0.7f;
    internal Curve _spread_MoveCurve = Even;
    internal Curve _spread_ScaleCurve = Even;
    internal float _absorb_MinTimeLength = 0.3f;
    internal float _absorb_MaxTimeLength = 0.7f;
    internal float _absorb_EndScale = 1;
    internal Curve _absorb_MoveCurve = Even;
    internal Curve _absorb_ScaleCurve = Even;

    /// <summary>Told, when the flights in begin, how long the first and the last will take.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Null when no burst starts. Neither that nor a burst that is cut short calls anything back.</summary>
    public Routine? Play(
        int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb = null, Transform? spreadPoint = null) =>
        Play(null, Vector2.Zero, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    /// <inheritdoc cref="Play(int, OnPlayAbsorb?, Action?, Transform?)"/>
    public Routine? Play(
        Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb = null,
        Transform? spreadPoint = null)
    {
        // Tested before any icon is taken, so a refused call leaves the pool as it was.
        if (count <= 0 || IsDestroyed || !Object.ActiveInHierarchy)
            return null;

        if (spreadPoint.IsAlive())
            SetSpreadPoint_FromUI(spreadPoint.Position);
        // Must come before the paths are worked out, since they are measured as anchored positions
        // within this effector.
        ResetRTF();
        // The paths are computed here, not inside the routine, so the icons are reserved at once
        // and moving either centre point later does not bend a burst under way.
        return StartRoutine(Co_Burst(Calc_PlayInfos(iconSprite, iconSize, count), onPlayAbsorb, onFinishAbsorb));
    }

    private static IEnumerator Co_Move(
        CurrencyParticle particle, Vector2 end, float duration, Curve move, (float From, float To, Curve Curve) scale)
    {
        // Read when the move begins, so the flight in starts from wherever the scatter left the
        // icon.
        var start = particle.AnchoredPosition;
        // Freeing the icon through Init ends its move. A duration of zero ends it before the first
        // step and leaves the icon in place.
        for (float elapsed = 0; elapsed < duration && particle.IsUsed;)
        {
            // Time is added before the position is set, so the last step reaches or passes the
            // full duration, and the clamped lerp keeps the position from overshooting.
            elapsed += Clock.Delta;
            particle.AnchoredPosition = Vector2.LerpClamped(start, end, move.Evaluate(elapsed / duration));
            particle.LocalScale = new(Maths.Lerp(scale.From, scale.To, scale.Curve.Evaluate(elapsed / duration)));
            yield return null;
        }
    }

    private List<SpreadInfo> Calc_PlayInfos(Sprite? icon, Vector2 iconSize, int count)
    {
        Vector2 center = Calc_WorldToAnchoredPos(_spread_CenterPoint),
        goal = Calc_WorldToAnchoredPos(_absorb_CenterPoint);
        float angle = 0;
        return TakeParticles(count).ConvertAll(particle =>
        {
            // Without a sprite the icon keeps the picture and size it has, including those an
            // earlier burst gave it.
            if (icon is not null)
                (particle.IconSprite, particle.SizeDelta) = (icon, iconSize);
            (particle.AnchoredPosition, particle.LocalScale, particle.Alpha) = (center, new(_spread_StartScale), 1);

            // The angle adds up from icon to icon. At the average step of 29.25 degrees, about
            // twelve icons go once round.
            angle += Chance.Range(LeastFanStep, GreatestFanStep);
            float distance = Chance.Range(_spread_MinDistance, _spread_MaxDistance);
            var end = center + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // With the default limits, a distance of 80 is halfway from 30 to 130 and gets 0.325
            // seconds, halfway from 0.2 to 0.45.
            float time = MathUtil.Lerp_Percent_Between_A_and_B(
                _spread_MinDistance, _spread_MaxDistance, distance, _spread_MinTimeLength, _spread_MaxTimeLength);
            return new SpreadInfo(particle, end, time, Vector2.Distance(end, goal), goal);
        });
    }

    private IEnumerator Co_Burst(List<SpreadInfo> infos, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        // With no icon free, both callbacks still come, so a caller waiting for them is not held
        // up. It also keeps Max and Min below from throwing on an empty list.
        if (infos.Count == 0)
        {
            onPlayAbsorb?.Invoke(0, 0);
            onFinishAbsorb?.Invoke();
            yield break;
        }

        var scale = (_spread_StartScale, _spread_EndScale, _spread_ScaleCurve);
        foreach (var info in infos)
            StartRoutine(Co_Move(info.Partial, info.SpreadEndPoint, info.SpraedTimeLength, _spread_MoveCurve, scale));
        yield return CoroutineUtil.WaitForSeconds(infos.Max(info => info.SpraedTimeLength));

        float nearest = infos.Min(info => info.AbsorbDist), farthest = infos.Max(info => info.AbsorbDist);
        // The flight time depends on the distance relative to this burst: the nearest icon takes
        // the shortest time and the farthest the longest.
        var times = infos.ConvertAll(info => MathUtil.Lerp_Percent_Between_A_and_B(
            nearest, farthest, info.AbsorbDist, _absorb_MinTimeLength, _absorb_MaxTimeLength));
        var flights = infos.Zip(times, (info, time) => StartRoutine(Co_Absorb(info, time))).ToList();
        onPlayAbsorb?.Invoke(times.Min(), times.Max());
        // The flights run side by side, so waiting for them one after another takes only as long
        // as the slowest.
        foreach (var flight in flights)
            yield return flight;
        onFinishAbsorb?.Invoke();
    }

    private IEnumerator Co_Absorb(SpreadInfo info, float duration)
    {
        // Begins at the scale where the scatter ended, so the size does not jump between the two
        // phases.
        var scale = (_spread_EndScale, _absorb_EndScale, _absorb_ScaleCurve);
        yield return Co_Move(info.Partial, info.AbosrbEndPoint, duration, _absorb_MoveCurve, scale);
        // Freed before the signal goes out, so a listener that starts a new burst can already take
        // this icon again.
        info.Partial.Init();
        OnAbsorbParticle.Raise();
    }

    /// <summary>
    /// AbsorbDist is measured from the end of the scatter to the goal, not from the spread centre.
    /// </summary>
    private readonly record struct SpreadInfo(
        CurrencyParticle Partial, Vector2 SpreadEndPoint, float SpraedTimeLength, float AbsorbDist,
        Vector2 AbosrbEndPoint);
}
