/*
 * Moves a target along a quadratic Bezier curve between keyed poses. Both public starters end in
 * ChangeRangePositionBezier, which checks the request, fixes the middle and end points and starts
 * Co_ChangePositionBezier. As the points are fixed there, poses that move during the flight are
 * not followed.
 */
namespace Nolvanta.Util;

public sealed partial class SimpleTransformer2
{
    /// <summary>
    /// The weights add up to 1: at delta 0.5 they are 0.25 for start, 0.5 for middle and 0.25 for
    /// end.
    /// </summary>
    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta)
    {
        float rest = 1 - delta;
        return end * (delta * delta) + (start * (rest * rest) + middle * (2 * rest * delta));
    }

    /// <summary>Flies the target from where it is to one pose, on a curve bent towards another.</summary>
    public Routine? ChangePositionBezier(
        Transform? target, EUpdateOption updateOption, float duration, string middleKey, string endKey, string curveKey,
        Action? doneCallback = null) => ChangeRangePositionBezier(
        target, updateOption, duration, middleKey, Vector3.Zero, endKey, Vector3.Zero, curveKey, doneCallback);

    /// <summary>The same, with both points picked at random in boxes of the given sizes around the poses.</summary>
    public Routine? ChangeRangePositionBezier(
        Transform? target, EUpdateOption updateOption, float duration, string middleKey, Vector3 middleRange,
        string endKey, Vector3 endRange, string curveKey, Action? doneCallback = null)
    {
        // Must come first: GetPosition gives the default vector for a missing key, which would
        // pass for a real point.
        if (FindFault(target, ("중간", middleKey), endKey, curveKey) is { } fault)
            return Refuse("ChangeBezier", fault, doneCallback);

        var middle = GetPosition(middleKey) + Scatter(middleRange);
        var end = GetPosition(endKey) + Scatter(endRange);
        return StartRoutine(
            Co_ChangePositionBezier(target!, updateOption, duration, middle, end, GetCurve(curveKey)!, doneCallback));
    }

    /// <summary>
    /// A range of 2 shifts by -1 to 1 on that axis; a zero range keeps the pose's exact position.
    /// </summary>
    private static Vector3 Scatter(Vector3 range) =>
        range * new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));

    private static IEnumerator Co_ChangePositionBezier(
        Transform target, EUpdateOption updateOption, float duration, Vector3 middle, Vector3 end, Curve curve,
        Action? doneCallback)
    {
        var start = target.Position;
        for (float timer = 0; timer < duration; timer += Clock.Delta)
        {
            target.Position = LerpBezier(start, middle, end, curve.Evaluate(timer / duration));
            yield return updateOption == EUpdateOption.FixedUpdate ? Wait.PhysicsStep : null;
        }

        // Lands on the end even if the curve does not finish at 1. A zero duration skips the loop
        // and comes straight here.
        target.Position = end;
        doneCallback?.Invoke();
    }
}
