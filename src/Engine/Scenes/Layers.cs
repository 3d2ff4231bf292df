namespace Skarvo.Engine;

/// <summary>Up to 32 named layers for casts and cameras. A name gets its index when first asked for.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    // Layer 1 is taken from the start, so that a mask which hides it never hides whichever name came first.
    private static readonly List<string> Names = ["Default", "Hideable"];

    public static int Of(string name)
    {
        if (Names.IndexOf(name) is >= 0 and var layer)
            return layer;
        if (Names.Count == 32)
            throw new InvalidOperationException($"There is no room for the layer {name}.");

        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Of(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
