/*
 * Keeps the battle's tuning values and their defaults in one asset, which other code reads through
 * BattleManager's data_StageConfig.
 */
namespace Skarvo;

/// <summary>The battle's tuning.</summary>
public sealed class SO_StageConfigData : Asset
{
    /// <summary>A level that development builds play instead of the stage's own.</summary>
    public SceneObject? forceStage;

    public bool enableCheat_OnlyDev = true;
    public bool cheat_FullSkinFromStart_OnlyDev;
    public int totalWaveCount = 20;

    public float Player_RunSpeed = 25;
    public float Player_RunSpeed_Acc = 5;
    public int Player_HitDamage = 10;
    public float Player_MoveMaxX = 4;
    public float Player_HoriMoveSpeedMultByDrag = 3;
    public float Player_BasicBodyScale = 1.55f;

    /// <summary>The body's scale at each transcend step.</summary>
    public List<float> Player_Trans_BodyScaleMult = [];

    public float Enemy_DieRemoveHeight = 35;
    public float SYS_SlowMotionTimeScaleMult = 0.3f;
    public float SYS_HideEnemyFromPlayerZ = 250;
    public AudioClip? SFX_GetCoin;
    public AudioClip? SFX_Roullet;

    public int bossKillBonus_Dia = 500;
    /// <summary>
    /// The multiplier of the end zone's last bar. Ten bars rise from 1 to 4.5 in steps of 3.5 / 9,
    /// about 0.39, and the second is cut from 1.39 to 1.3.
    /// </summary>
    public float endGameMaxMult_Dia = 4.5f;
    public bool endGame_CamFollowsPlayerY;
    /// <summary>
    /// While this is null, a dying boss keeps its materials and its effects stay on.
    /// </summary>
    public Material? deadMat_boss;

    public int BSRaid_MaxTicketCount = 1;
    public int BSRaid_TicketRefillDurationSec = 1800;
    public int BSRaid_MaxWavePartsCount = 9;
}
