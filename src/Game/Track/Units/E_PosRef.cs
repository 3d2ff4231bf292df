namespace Skarvo;

/// <summary>Where an effect is put on its target.</summary>
public enum E_PosRef
{
    NONE,
    PIVOT,
    BODY,
}
