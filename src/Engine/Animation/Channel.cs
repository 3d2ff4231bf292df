namespace Skarvo.Engine;

/// <summary>One keyed property of one live object, and the track that drives it at present.</summary>
internal struct Channel
{
    private readonly ClipProperty _property;
    private readonly object? _target;
    private Vector4 _rest, _shown, _fadeFrom;
    private float _fadeLeft, _fadeLength;
    private bool _isDriven;

    public Channel(SceneObject root, string path, ClipProperty property)
    {
        _property = property;
        SceneObject? owner = path.Length == 0 ? root : root.Transform.Find(path)?.Object;
        _target = owner is null ? null : property.Find(owner);
        if (_target is null)
            Log.Error($"[Animator] '{root.Name}' has nothing to key at '{path}'.");
    }

    public ClipTrack? Track { get; set; }

    /// <summary>The layer that <see cref="Track"/> plays on.</summary>
    public int Layer { get; set; }

    public readonly bool IsFading => _fadeLeft > 0;

    /// <summary>Blends from the value as it is now, so a fade can interrupt another without a jump.</summary>
    public void BeginFade(float seconds)
    {
        _fadeFrom = _shown;
        _fadeLeft = _fadeLength = _target is null ? 0 : seconds;
    }

    public void Apply(float fraction, float seconds)
    {
        if (_target is null)
            return;

        if (!_isDriven)
        {
            if (Track is null)
            {
                _fadeLeft = 0;
                return;
            }

            // Read as late as possible: until now the property was the game's to set.
            _fadeFrom = _rest = _property.Read(_target);
        }

        _shown = Track is null ? _rest : Track.Sample(fraction);
        if (Track is { IsRelative: true })
            _shown += _rest;

        _fadeLeft = MathF.Max(0, _fadeLeft - seconds);
        if (IsFading)
            _shown = _property.Blend(_shown, _fadeFrom, _fadeLeft / _fadeLength);

        _isDriven = Track is not null || IsFading;
        _property.Write(_target, _shown);
    }
}
