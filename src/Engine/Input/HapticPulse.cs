namespace Skarvo.Engine;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,

    /// <summary>One tap of a given intensity and sharpness.</summary>
    Transient,

    /// <summary>A hum of a given intensity, sharpness and duration.</summary>
    Continuous,
    StopContinuous,
    StopAll,
}

public readonly record struct HapticPulse(HapticKind Kind, float Intensity = 1, float Sharpness = 0, float Seconds = 0);
