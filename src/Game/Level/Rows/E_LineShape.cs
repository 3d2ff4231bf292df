namespace Skarvo;

/// <summary>The path of a row of enemies or pick-ups.</summary>
public enum E_LineShape
{
    NONE,
    STRAIGHT,
    S_LEFT,
    S_RIGHT,
    JUMP,
    JUMP_L,
    JUMP_R,
    S_LEFT_SIN,
    S_RIGHT_SIN,
}
