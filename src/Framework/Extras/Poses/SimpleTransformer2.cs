/*
 * Holds poses and curves by key, looks them up, and applies a pose to a target. InitSet turns the
 * two lists into dictionaries once, at the first lookup or at start, whichever comes first. Timed
 * changes go through FindFault, whose message is passed to Refuse; ChangeImmediate makes its own
 * checks and writes through Apply at once.
 */
namespace Nolvanta.Util;

/// <summary>
/// Moves, turns and scales objects between named poses along named curves. Positions and rotations are world values,
/// scales local ones. A refused request is logged, and its callback is called at once.
/// </summary>
public sealed partial class SimpleTransformer2 : Behaviour
{
    /// <summary>
    /// Source lists, read once by InitSet; entries added after that are not found by key.
    /// </summary>
    internal List<SimpleTransformInfo?> _infos = [];
    internal List<CurveInfo?> _curves = [];

    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    private readonly Dictionary<string, CurveInfo> _curveSet = [];
    private bool _initedSet;

    /// <summary>
    /// Powers of two, so that options combine: Position | Scale is 5, and Apply then leaves the
    /// rotation alone.
    /// </summary>
    [Flags]
    public enum EOption
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public enum EUpdateOption
    {
        Update,
        FixedUpdate,
    }

    /// <summary>
    /// Null for an empty or unknown key, and also for a pose that has died since the dictionaries
    /// were built, as IsAlive is asked on each call.
    /// </summary>
    public Transform? GetTransform(string? key)
    {
        InitSet();
        return !string.IsNullOrEmpty(key) && _infoSet.GetValueOrDefault(key) is var info && info.IsAlive()
            ? info.Transform
            : null;
    }

    /// <summary>
    /// A missing pose gives the default vector, just like a pose at the origin; GetTransform tells
    /// the two apart.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? default;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.EulerAngles ?? default;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? default;

    public Curve? GetCurve(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : _curveSet.GetValueOrDefault(key)?.Curve;
    }

    /// <summary>
    /// Reads the pose once, so the target does not follow it afterwards.
    /// </summary>
    public void ChangeImmediate(Transform? target, EOption option, string endKey)
    {
        if (!target.IsAlive())
            Log.Error("[SimpleTransformer2.ChangeImmediate] 타겟을 찾을 수 없습니다.");
        else if (string.IsNullOrEmpty(endKey))
            Log.Error("[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Log.Error($"[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: {endKey}");
        else
            Apply(target, option, end.Position, end.Rotation, end.LocalScale);
    }

    protected override void OnStart() => InitSet();

    private static void Apply(Transform target, EOption option, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (option.HasFlag(EOption.Position))
            target.Position = position;
        if (option.HasFlag(EOption.Rotation))
            target.Rotation = rotation;
        if (option.HasFlag(EOption.Scale))
            target.LocalScale = scale;
    }

    /// <summary>
    /// The null stands in for the routine, so a caller can return it directly. The callback still
    /// runs, so that code waiting for the end of the operation goes on.
    /// </summary>
    private static Routine? Refuse(string operation, string reason, Action? doneCallback)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {reason}");
        doneCallback?.Invoke();
        return null;
    }

    /// <summary>Why a timed operation cannot run, if so. <paramref name="via"/> is its begin or middle pose.</summary>
    private string? FindFault(Transform? target, (string Role, string Key)? via, string endKey, string curveKey) =>
        !target.IsAlive() ? "타겟을 찾을 수 없습니다."
        : via is { Key: null or "" } ? $"{via.Value.Role} 정보의 키가 없습니다."
        : string.IsNullOrEmpty(endKey) ? "끝 정보의 키가 없습니다."
        : string.IsNullOrEmpty(curveKey) ? "커브 정보의 키가 없습니다."
        : via is var (role, key) && GetTransform(key) is null ? $"{role} 정보를 찾을 수 없습니다. key: {key}"
        : GetTransform(endKey) is null ? $"끝 정보를 찾을 수 없습니다. key: {endKey}"
        : GetCurve(curveKey) is null ? $"커브 정보를 찾을 수 없습니다. key: {curveKey}"
        : null;

    private void InitSet()
    {
        if (_initedSet)
            return;

        _initedSet = true;
        // Null and dead entries are skipped. Where a key is repeated, the later entry wins.
        foreach (var info in _infos.Where(info => info.IsAlive()))
            _infoSet[info!.Key] = info;
        foreach (var curve in _curves.OfType<CurveInfo>())
            _curveSet[curve.Key] = curve;
    }

    public sealed record CurveInfo(string Key, Curve Curve);
}
