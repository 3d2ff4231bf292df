/*
 * Blends position, rotation and scale towards a keyed pose over time. Both Change overloads go to
 * StartChange, which refuses a bad request or picks the begin transform and starts Co_Change. That
 * routine computes all three values each frame and leaves it to Apply to write those chosen by
 * option.
 */
namespace Nolvanta.Util;

public sealed partial class SimpleTransformer2
{
    /// <summary>Blends the target from where it is to a pose, which it follows if that moves.</summary>
    /// <param name="isClamped">Keeps a curve that overshoots from carrying the target past the poses.</param>
    public Routine? Change(
        Transform? target, EOption option, float duration, string endKey, string curveKey,
        Action? doneCallback = null, bool isClamped = true) =>
        StartChange(target, option, duration, via: null, endKey, curveKey, doneCallback, isClamped);

    /// <summary>Blends the target from one pose to another.</summary>
    public Routine? Change(
        Transform? target, EOption option, float duration, string beginKey, string endKey, string curveKey,
        Action? doneCallback = null, bool isClamped = true) =>
        StartChange(target, option, duration, ("시작", beginKey), endKey, curveKey, doneCallback, isClamped);

    private static IEnumerator Co_Change(
        Transform target, EOption option, float duration, Transform begin, Transform end, Curve curve,
        Action? doneCallback, bool isClamped)
    {
        // Copied before the first write, since begin may be the target itself and would then move
        // with each step. The end pose is read anew each frame.
        var (position, rotation, scale) = (begin.Position, begin.Rotation, begin.LocalScale);
        for (float timer = 0; timer < duration; timer += Clock.Delta)
        {
            float factor = curve.Evaluate(timer / duration);
            if (isClamped)
                factor = Maths.Clamp01(factor);
            Apply(
                target, option, Vector3.Lerp(position, end.Position, factor),
                Quaternion.Lerp(rotation, end.Rotation, factor), Vector3.Lerp(scale, end.LocalScale, factor));
            yield return null;
        }

        // Lands on the pose where it is now, whatever the curve's last value was; a zero duration
        // comes straight here.
        Apply(target, option, end.Position, end.Rotation, end.LocalScale);
        doneCallback?.Invoke();
    }

    private Routine? StartChange(
        Transform? target, EOption option, float duration, (string Role, string Key)? via, string endKey,
        string curveKey,
        Action? doneCallback, bool isClamped)
    {
        if (FindFault(target, via, endKey, curveKey) is { } fault)
            return Refuse(nameof(Change), fault, doneCallback);
        // An option with none of the three bits, such as 0 or 8, would run its full time and
        // change nothing.
        if ((option & (EOption.Position | EOption.Rotation | EOption.Scale)) == 0)
            return Refuse(nameof(Change), $"해당 옵션을 실행할 수 없습니다. option: {(int)option}", doneCallback);

        // The fallback to the target serves a change without a begin key; FindFault has already
        // found a named begin pose.
        var begin = GetTransform(via?.Key) ?? target!;
        return StartRoutine(
            Co_Change(
                target!, option, duration, begin, GetTransform(endKey)!, GetCurve(curveKey)!, doneCallback, isClamped));
    }
}
