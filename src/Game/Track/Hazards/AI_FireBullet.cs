namespace Skarvo;

/// <summary>
/// A fireball that comes down the track: either unbeatable, or as strong as the runner was at the start.
/// </summary>
public sealed class AI_FireBullet : BaseEnemyAI
{
    private const int UnbeatableLevel = 9999;

    public Image strongIcon = null!;
    public Label lvText = null!;

    // It takes the engine's time, and so flies on while the game's clock is stopped.
    public override void Update_AI(float deltaTime)
    {
        if (BattleManager.Shared.phase == E_GamePhase.RUNNING)
            MoveZ(-Clock.Delta * hostUnit.moveSpeed);
    }

    public void MoveZ(float zAmount) => Transform.AddZ(zAmount);

    protected override void OnStart()
    {
        base.OnStart();
        int playerLevel = BattleManager.Shared.player.level;
        int level = hostUnit.isAlwaysPlayerDefeatThis ? UnbeatableLevel : playerLevel;
        hostUnit.initialLevel = hostUnit.level = level;
        strongIcon.Object.SetActive(playerLevel < level);
        lvText.Object.SetActive(playerLevel >= level);
        lvText.Text = FormattableString.Invariant($"Lv {level}");
    }
}
