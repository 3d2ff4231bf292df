namespace Skarvo.Content;

/// <summary>Whatever a clip can key. One number stands for all three axes.</summary>
public readonly record struct KeyValue(Vector4 Value, bool IsSwitch = false)
{
    public static implicit operator KeyValue(double number) => new(new Vector4((float)number));

    public static implicit operator KeyValue(Vector3 vector) => new(new Vector4(vector, 0));

    public static implicit operator KeyValue(Color color) => new(color.ToVector4());

    public static implicit operator KeyValue(bool isOn) => new(isOn ? Vector4.One : Vector4.Zero, IsSwitch: true);
}
