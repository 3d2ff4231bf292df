namespace Skarvo.Engine;

/// <summary>The ears: the place that distances are measured from, and the master controls.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The listener that was enabled last.</summary>
    public static AudioListener? Current { get; private set; }

    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is.</summary>
    public static bool IsPaused { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
