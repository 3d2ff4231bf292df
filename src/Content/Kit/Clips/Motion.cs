namespace Skarvo.Content;

/// <summary>
/// Writes a <see cref="Clip"/>. Paths are relative to the object that plays it; "" is that object. Keys are in order
/// of time, and the first and last hold before and after.
/// </summary>
public sealed class Motion
{
    private const int SamplesPerSecond = 60;

    private readonly bool _loops;
    private readonly List<ClipTrack> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    private Motion(double seconds, bool loops) => (Length, _loops) = ((float)seconds, loops);

    public float Length { get; }

    public static implicit operator Clip(Motion motion) => motion.Build();

    public static Motion Once(double seconds) => new(seconds, loops: false);

    public static Motion Loop(double seconds) => new(seconds, loops: true);

    public Motion Position(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Position, keys);

    /// <summary>Keys the position relative to where the object was authored.</summary>
    public Motion Offset(string path, params ClipKey[] keys) =>
        Curve(path, ClipProperty.Position, time => Evaluate(keys, time), isRelative: true);

    /// <summary>Keys Euler angles in degrees, which may run past a full turn.</summary>
    public Motion Rotation(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Rotation, keys);

    public Motion Scale(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Scale, keys);

    public Motion Tint(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Tint, keys);

    public Motion Alpha(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Alpha, keys);

    public Motion Active(string path, params ClipKey[] keys) => Keys(path, ClipProperty.Active, keys);

    public Motion FieldOfView(string path, params ClipKey[] keys) => Keys(path, ClipProperty.FieldOfView, keys);

    public Motion Keys(string path, ClipProperty property, params ClipKey[] keys) =>
        Curve(path, property, time => Evaluate(keys, time));

    /// <summary>Drives a property by a function of the seconds played; a rotation is given in Euler degrees.</summary>
    public Motion Curve(string path, ClipProperty property, Func<float, KeyValue> valueAt, bool isRelative = false) =>
        Sampled(path, property, isRelative, time => property == ClipProperty.Rotation
            ? Quaternion.Euler(valueAt(time).Value.AsVector3()).AsVector4()
            : valueAt(time).Value);

    public Motion Rotation(string path, Func<float, Quaternion> rotationAt) =>
        Sampled(path, ClipProperty.Rotation, isRelative: false, time => rotationAt(time).AsVector4());

    /// <summary>Calls a component of the object that plays the clip.</summary>
    public Motion Event<T>(double seconds, Action<T> call) where T : Component
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((float)seconds, Length);
        _events.Add(ClipEvent.For((float)seconds, call));
        return this;
    }

    public Clip Build() => new(Length, _loops, _tracks, _events);

    private static KeyValue Evaluate(ClipKey[] keys, float time)
    {
        (ClipKey from, ClipKey to, float amount) = keys.Between(time, key => (key.Time, key.Ease));
        return new KeyValue(Vector4.Lerp(from.Value, to.Value, amount));
    }

    private Motion Sampled(string path, ClipProperty property, bool isRelative, Func<float, Vector4> valueAt)
    {
        int steps = (int)MathF.Ceiling(Length * SamplesPerSecond);
        Vector4[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => valueAt((float)step / steps * Length))];
        bool isConstant = samples.All(sample => sample == samples[0]);
        _tracks.Add(new ClipTrack(path, property, isConstant ? [samples[0]] : samples, isRelative));
        return this;
    }
}
