namespace Nolvanta.Util;

/// <summary>Marks its object as a named pose for a <see cref="SimpleTransformer2"/>.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key = "";
}
