/*
 * A level change rewrites the text and resets the colours; after that, each update compares the
 * icon with the enemy's isWeak while the enemy lives, and redraws only on a mismatch.
 */
namespace Skarvo;

/// <summary>A level label that is red while its enemy is stronger than the runner, and green otherwise.</summary>
public sealed class EnemyAddOn_ShowLevelBox : EnemyLevelDisplay
{
    private const float FullGaugeWidth = 400;
    private static readonly Color Red = Color.Hex(0xFF5347);
    private static readonly Color Green = Color.Hex(0x77FF73);

    public Image levelBackImg = null!;
    public Image icon_Strong = null!;

    public override void UpdateHostLevelChanged()
    {
        if (hostEnemy is null)
            return;
        ShowLevel(hostEnemy.Get<EnemyInitializer>()?.initialLevel ?? hostEnemy.initialLevel);
        // Starting from red gives the check below a known state, which it turns green if the enemy
        // is weak.
        ShowStrength(isStronger: true);
        StrongerThanPlayerCheck();
    }

    public void StrongerThanPlayerCheck()
    {
        // An active icon means shown as stronger, so equal values mean that the display is out of
        // date.
        if (hostEnemy is not null && hostEnemy.isWeak == icon_Strong.Object.ActiveSelf)
            ShowStrength(!hostEnemy.isWeak);
    }

    public void UpdateHPUI()
    {
        // The pattern keeps zero out of the division. Level 3 of 4 gives a width of 300.
        if (hostEnemy is { initialLevel: > 0 })
            levelBackImg.RectTransform.SetWidth(FullGaugeWidth * hostEnemy.level / hostEnemy.initialLevel);
    }

    protected override void OnUpdate()
    {
        if (hostEnemy is { isAlive: true })
            StrongerThanPlayerCheck();
    }

    private void ShowStrength(bool isStronger)
    {
        levelBackImg.Color = isStronger ? Red : Green;
        icon_Strong.Object.SetActive(isStronger);
    }
}
