using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>Draws a ribbon that narrows along the path its object has just taken.</summary>
public sealed class TrailRenderer : Renderer
{
    // Nothing travels this far in a frame, so such a step is a teleport and leaves no trail.
    private const float TeleportDistance = 40;

    private readonly List<Sample> _samples = [];

    public float Lifetime { get; set; } = 0.25f;
    public float Width { get; set; } = 0.5f;

    /// <summary>From the head at 0 to the tail at 1.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Sample> Samples => CollectionsMarshal.AsSpan(_samples);

    public void Clear() => _samples.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Clock.Delta <= 0)
            return;

        var position = Transform.Position;
        if (_samples.Count > 0 && Vector3.Distance(_samples[^1].Position, position) > TeleportDistance)
            Clear();

        foreach (ref var sample in CollectionsMarshal.AsSpan(_samples))
            sample.Age += Clock.Delta / Lifetime;
        while (_samples.Count > 1 && _samples[1].Age >= 1)
            _samples.RemoveAt(0);
        _samples.Add(new Sample(position, 0));
    }

    /// <summary>Where the object was, and how much of the lifetime has passed since.</summary>
    public record struct Sample(Vector3 Position, float Age);
}
