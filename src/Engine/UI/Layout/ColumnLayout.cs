namespace Skarvo.Engine;

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Axis => 1;
}
