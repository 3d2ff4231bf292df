namespace Skarvo.Content;

/// <summary>The ways in which a particle's size or opacity changes between its birth and its death.</summary>
public static class OverLife
{
    /// <summary>Springs to full size, overshoots, and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.35f), (0.18f, 1.1f), (0.55f, 0.9f), (1, 0));

    /// <summary>Springs to full size and stays until the last moment.</summary>
    public static readonly Curve Bounce =
        Curve.Smooth((0, 0), (0.12f, 1.25f), (0.22f, 0.92f), (0.3f, 1), (0.85f, 1), (1, 0));

    /// <summary>Fast at first, as a shock wave is.</summary>
    public static readonly Curve Expand = Curve.Linear((0, 0.2f), (0.15f, 0.55f), (0.4f, 0.82f), (1, 1));

    public static readonly Curve Swell = Curve.Linear((0, 0.8f), (0.3f, 1), (1, 1.1f));
    public static readonly Curve Dwindle = Curve.Linear((0, 1), (0.6f, 0.75f), (1, 0));
    public static readonly Curve Linger = Curve.Linear((0, 1), (0.5f, 1), (1, 0));
    public static readonly Curve InAndOut = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));
}
