namespace Skarvo;

/// <summary>A side of the track.</summary>
public enum E_DIR
{
    UNKNOWN,
    LEFT,
    RIGHT,
}
