namespace Nolvanta.Util;

/// <summary>A value that knows whether it has changed since it was last confirmed.</summary>
public struct BufferedValue<T>(T value)
{
    public bool IsChanged { get; private set; } = true;

    public T Value
    {
        readonly get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            IsChanged = true;
        }
    } = value;

    public T Confirm()
    {
        IsChanged = false;
        return Value;
    }

    public override readonly string ToString() => $"{Value}, {IsChanged}";
}
