/*
 * Kills the struck enemy outright, with a spark and a hit sound, adding the final-hit sound where
 * isPlayerCanTranscendWhenKillThis is set.
 */
namespace Skarvo;

/// <summary>The slash of the skill jump.</summary>
public sealed class BulletAI_Ilsum : BaseBulletAI
{
    protected override void Strike(Enemy enemy)
    {
        enemy.Die();
        Player.PlayHitSfx(enemy.isSpecialKillMotion);
        ShowSpark("FX_hit_Ilsum", enemy);
        if (enemy.isPlayerCanTranscendWhenKillThis)
            PlayFinalHit();
    }
}
