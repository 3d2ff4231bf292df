namespace Skarvo;

/// <summary>What the runner died of.</summary>
public enum E_DieType
{
    NONE,

    /// <summary>A clash took its last level.</summary>
    DIE_ENDLEVEL,
    DIE_FALL,
}
