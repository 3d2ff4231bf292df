namespace Skarvo.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Axis => 0;
}
