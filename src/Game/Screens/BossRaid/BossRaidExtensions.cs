namespace Skarvo;

/// <summary>What the boss-raid screens have in common.</summary>
internal static class BossRaidExtensions
{
    /// <summary>The picture of the whole boss, or its silhouette.</summary>
    public static Sprite? LoadPortrait(this Boss boss, bool isUnlocked) =>
        Resources.Load<Sprite>((isUnlocked ? boss.thumbnail_unlocked : boss.thumbnail_locked) + "_big");

    /// <summary>The hit points with which the boss enters a fight.</summary>
    public static int SavedHp(this Boss boss) =>
        BossRaidManager.Shared.TryGetBossFightInfo(boss.id, out var info) ? info.remainHP : boss.HP_ABTest;

    /// <summary>Scales a bar from its left end.</summary>
    public static void FillTo(this RectTransform bar, float rate) =>
        bar.LocalScale = bar.LocalScale with { X = Maths.Clamp01(rate) };
}
