namespace Skarvo.Engine;

/// <summary>Deactivates its object a while after each activation, which is how an effect ends.</summary>
public sealed class DeactivateAfter : Behaviour
{
    private float _elapsed;

    public float Seconds { get; set; } = 1;

    protected override void OnEnable() => _elapsed = 0;

    protected override void OnUpdate()
    {
        _elapsed += Clock.Delta;
        if (_elapsed >= Seconds)
            Object.SetActive(false);
    }
}
