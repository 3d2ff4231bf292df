namespace Skarvo;

/// <summary>The number formats of <see cref="tarvinExtension.SetFormat"/>.</summary>
public enum TextFormatType
{
    Percent,
    Percent_F1,
    AtkSpd,
    Number,
    Number_F1,
    Number_F2,
}
