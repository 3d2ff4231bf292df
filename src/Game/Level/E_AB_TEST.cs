namespace Skarvo;

/// <summary>The two variants of a remotely chosen test.</summary>
public enum E_AB_TEST
{
    ORIGIN,
    OTHER,
}
