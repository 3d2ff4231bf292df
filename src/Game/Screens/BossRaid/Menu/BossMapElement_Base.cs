/*
 * Holds the widgets of one map entry: BossRaidMenuView picks sprites and colours when it creates
 * the entry, and BossMapElement writes the number and name.
 */
namespace Skarvo;

public abstract class BossMapElement_Base : UIBase
{
    protected internal Image IMG_MapRoad = null!;
    protected internal Image IMG_Bg = null!;
    protected internal Image IMG_BossThumnnail = null!;
    protected internal Image IMG_BossNameBg = null!;
    protected internal Image IMG_ClearCheck = null!;
    protected internal Image IMG_Outline = null!;
    protected internal Label TMP_BossNum = null!;
    protected internal Label TMP_BossName = null!;
    protected internal RectTransform RTF_BossNameAlign = null!;
}
