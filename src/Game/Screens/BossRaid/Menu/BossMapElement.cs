namespace Skarvo;

/// <summary>One boss on the map, with the road that leads on to the next.</summary>
public class BossMapElement : BossMapElement_Base
{
    private const string RightToLeftMark = "\u200F";

    public void ShowName(Boss boss, bool isUnlocked)
    {
        // On its own the number would read from the left, and its dot would face away from the name.
        string direction = App.Language.ReadsFromRight() ? RightToLeftMark : "";
        TMP_BossNum.Text = isUnlocked ? $"{direction}{boss.stageNum}. " : "";
        TMP_BossName.Text = isUnlocked ? boss.title.Locale() : "?????";
        Layout.Rebuild(RTF_BossNameAlign);
    }
}

/// <summary>An entry on the left side of the map.</summary>
public sealed class BossMapElementLeft : BossMapElement;

/// <summary>An entry on the right side of the map.</summary>
public sealed class BossMapElementRight : BossMapElement;
