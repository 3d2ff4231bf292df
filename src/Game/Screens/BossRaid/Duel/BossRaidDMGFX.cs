/*
 * Shows one damage number in a plain or a critical look. The duel uses its pop-ups in turn, so Pop
 * switches the parts of both looks on each call; otherwise those of the last blow would stay on
 * beside the new ones.
 */
namespace Skarvo;

/// <summary>One of the duel's damage pop-ups.</summary>
public sealed class BossRaidDMGFX : Component
{
    internal Image IMG_Hit = null!;
    internal Image IMG_Hit_Crit = null!;
    internal Label TMP_Damage = null!;
    internal Label TMP_Damage_Crit = null!;
    internal Label TMP_CoinAmount = null!;
    internal SceneObject GemUI = null!;

    public void Pop(int damage, bool isCritical)
    {
        Transform.LocalScale = new Vector3(isCritical ? 1.2f : 0.8f);
        IMG_Hit.Object.SetActive(!isCritical);
        TMP_Damage.Object.SetActive(!isCritical);
        IMG_Hit_Crit.Object.SetActive(isCritical);
        TMP_Damage_Crit.Object.SetActive(isCritical);
        GemUI.SetActive(isCritical);

        var number = isCritical ? TMP_Damage_Crit : TMP_Damage;
        number.Color = isCritical ? Color.Yellow : Color.White;
        number.Text = $"{damage}";
        Object.Restart();
    }
}
