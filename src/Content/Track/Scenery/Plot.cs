namespace Skarvo.Content;

/// <summary>Draws one piece of a skyline, about 8 wide. The origin is its top; it reaches down into the mist.</summary>
internal delegate void Skyline(Shape shape, Plot plot);

/// <summary>The dice that make each piece of a skyline its own.</summary>
internal sealed class Plot(Theme theme, Random random)
{
    /// <summary>From a piece's top to where the mist hides it.</summary>
    public const double Depth = 48;

    public uint Tint() => theme.Tints[random.Next(theme.Tints.Length)];

    public int Pick(int kinds) => random.Next(kinds);

    public double Between(double least, double most) => random.Range((float)least, (float)most);
}
