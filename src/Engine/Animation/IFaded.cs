namespace Skarvo.Engine;

/// <summary>A component whose opacity a clip can key.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
