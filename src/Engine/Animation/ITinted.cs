namespace Skarvo.Engine;

/// <summary>A component whose colour a clip can key.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
