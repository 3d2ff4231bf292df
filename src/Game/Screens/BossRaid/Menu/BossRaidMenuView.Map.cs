/*
 * Builds and shows the scrolling map of bosses. CreateBossMap makes one entry for each row before
 * the end marker and remembers where the furthest boss lies; ShowBossMap later rewrites the names
 * and scrolls there. Entries are placed upwards from the bottom, alternating between the left and
 * the right template.
 */
namespace Skarvo;

public sealed partial class BossRaidMenuView
{
    /// <summary>
    /// The stage number of the row that closes the map; that row and those after it get no entry.
    /// </summary>
    private const int EndMarker = -1;
    private const float LockMarkScale = 0.6f;

    private static readonly Color LitRoad = new(0.9372549f, 0.87058824f, 0.2901961f);
    private static readonly Color LockedOutline = new(0.37f, 0.37f, 0.37f);

    internal BossMapElement bossMapElementLeft = null!;
    internal BossMapElement bossMapElementRight = null!;
    internal ScrollView scrollRect = null!;
    internal float diffY = 155;

    // Each holds the sprite for an unlocked boss, then the one for a locked boss.
    internal Sprite[] bossMapbg = [];
    internal Sprite[] bossMapNamebg = [];
    internal Sprite[] bossMapClearCheck = [];

    private Vector2 startY;
    private Boss[] bosses = [];
    private BossMapElement[] bossMap = [];

    public void ShowBossMap()
    {
        CLS_BossMap.Visible = true;
        // The map may be shorter than the table, and Zip stops at the shorter of the two.
        foreach (var (entry, boss) in bossMap.Zip(bosses))
            entry.ShowName(boss, GetIsUnlocked(boss));
        scrollRect.Content.AnchoredPosition = startY;

        // The first and last bosses cannot be centred, and the map should not open by springing back.
        scrollRect.VerticalPosition = Maths.Clamp01(scrollRect.VerticalPosition);
    }

    public void HideBossMap() => CLS_BossMap.Visible = false;

    private void CreateBossMap()
    {
        bosses = DataBase.GetValues<Boss>();
        if (bosses.Length == 0)
        {
            Log.Error("[BossRaidMenuView.CreateBossMap()] Boss가 없습니다.");
            return;
        }

        var focus = FindLastUnlockedStageNum();
        bossMap = new BossMapElement[bosses.TakeWhile(boss => boss.stageNum != EndMarker).Count()];
        for (var i = 0; i < bossMap.Length; i++)
        {
            bossMap[i] = CreateEntry(i);
            // Moves the content down by the height of this entry: index 3 gives (2 + 3) x 155 =
            // 775. Without a match startY stays at zero.
            if (bosses[i].stageNum == focus)
                startY = new Vector2(0, -HeightOf(i));
        }

        // Ten entries make the content 12 x 155 = 1860 high, with the last one at 1705, so there
        // is room above it.
        scrollRect.Content.SizeDelta = new Vector2(1, HeightOf(bossMap.Length));
    }

    private float HeightOf(int index) => (2 + index) * diffY;

    private BossMapElement CreateEntry(int index)
    {
        var boss = bosses[index];
        var isUnlocked = GetIsUnlocked(boss);
        // The index into the sprite arrays: 0 for unlocked, 1 for locked.
        var look = isUnlocked ? 0 : 1;
        var entry = (index % 2 == 0 ? bossMapElementLeft : bossMapElementRight).Instantiate(scrollRect.Content);
        entry.Transform.Reset();
        ((RectTransform)entry.Transform).AnchoredPosition = new Vector2(0, HeightOf(index));
        entry.Object.SetActive(true);

        entry.ShowName(boss, isUnlocked);
        entry.IMG_Bg.Sprite = bossMapbg[look];
        entry.IMG_BossThumnnail.Sprite = boss.LoadPortrait(isUnlocked);
        entry.IMG_BossNameBg.Sprite = bossMapNamebg[look];
        entry.IMG_ClearCheck.Sprite = bossMapClearCheck[look];
        // The image has two uses: for a locked boss it is the lock mark, and for an unlocked one
        // the check that appears after a kill.
        entry.IMG_ClearCheck.Object.SetActive(!isUnlocked || WasKilled(boss));
        if (!isUnlocked)
        {
            entry.IMG_Outline.Color = LockedOutline;
            entry.IMG_ClearCheck.SetNativeSize();
            entry.IMG_ClearCheck.Transform.LocalScale = new Vector3(LockMarkScale);
        }

        var hasNext = index + 1 < bossMap.Length;
        // The last entry keeps its road if at most one row follows. With ten bosses and one
        // marker, index 9 gives 11 >= 11; a second row after them would hide the road.
        entry.IMG_MapRoad.Object.SetActive(hasNext || index + 2 >= bosses.Length);
        // The road is lit only if the bosses at both its ends are unlocked.
        if (isUnlocked && hasNext && GetIsUnlocked(bosses[index + 1]))
            entry.IMG_MapRoad.Color = LitRoad;
        return entry;
    }
}
