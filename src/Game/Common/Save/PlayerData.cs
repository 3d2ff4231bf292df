namespace Skarvo;

/// <summary>A player's progress as a plain record.</summary>
public sealed class PlayerData
{
    public int curStageNum = 1;
    public int dia;
}
