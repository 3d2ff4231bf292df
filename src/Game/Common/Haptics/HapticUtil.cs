/*
 * Turns game events into requests to Device.Vibrate. One-shot effects first ask TryTakeTurn, and
 * the accepted ones share a single time stamp, so a strong effect also holds back the light ones
 * right after it. Continuous effects skip that timer and are tracked by a flag instead. The stop
 * methods do not look at the player's option, so a running vibration can still be ended after
 * haptics are switched off.
 */
namespace Skarvo.Common;

/// <summary>The one door to the device's haptics. It obeys the player's option and thins out bursts.</summary>
public static class HapticUtil
{
    private const float _interval = 0.05f;

    // The clock adds up frames in binary, so a hit that comes exactly the interval later may seem a hair early.
    private const double Tolerance = 1e-6;

    private static readonly Dictionary<EContinuousType, ContinuousInfo> _continuousInfoSet = new()
    {
        [EContinuousType.Default] = new(Intensity: 0.4f, Sharpness: 0.6f),
        [EContinuousType.CoinFX] = new(Intensity: 0.4f, Sharpness: 0.4f),
    };

    private static double _lastHapticAt;
    private static bool _isPlayingContinuous;

    public enum EContinuousType
    {
        Default,
        CoinFX,
    }

    public static void Haptic(HapticKind type)
    {
        // Kinds other than these two are not held back by the interval, yet they restart it.
        if (TryTakeTurn(isThinned: type is HapticKind.LightImpact or HapticKind.SoftImpact))
            Device.Vibrate(new(type));
    }

    public static void Haptic_EnemyHit()
    {
        if (TryTakeTurn(isThinned: true))
            Device.Vibrate(new(HapticKind.Transient, Intensity: 0.05f));
    }

    public static void Haptic_ItemHit()
    {
        if (TryTakeTurn(isThinned: true))
            Device.Vibrate(new(HapticKind.Continuous, Intensity: 0.35f, Sharpness: 0.25f, Seconds: 0.1f));
    }

    public static void PlayContinuous(EContinuousType type, float duration)
    {
        if (!UserData.Option.Haptic)
            return;

        // Ends the running effect before the lookup, so a type without a row leaves silence.
        StopContinuous();
        if (!_continuousInfoSet.TryGetValue(type, out var info))
            return;

        Device.Vibrate(new(HapticKind.Continuous, info.Intensity, info.Sharpness, duration));
        // The flag stays up when the duration runs out, so a later StopContinuous still sends its
        // request.
        _isPlayingContinuous = true;
    }

    public static void StopContinuous()
    {
        if (!_isPlayingContinuous)
            return;

        Device.Vibrate(new(HapticKind.StopContinuous));
        _isPlayingContinuous = false;
    }

    public static void StopAllHaptic() => Device.Vibrate(new(HapticKind.StopAll));

    private static bool TryTakeTurn(bool isThinned)
    {
        // After a haptic at 1.00, a thinned one at 1.03 is refused and one at 1.05 passes. A
        // refusal leaves the stamp alone, so a steady stream still gets through once per interval
        // instead of being put off for ever.
        if (!UserData.Option.Haptic || (isThinned && Clock.Time - _lastHapticAt < _interval - Tolerance))
            return false;

        _lastHapticAt = Clock.Time;
        return true;
    }

    private sealed record ContinuousInfo(float Intensity, float Sharpness);
}
