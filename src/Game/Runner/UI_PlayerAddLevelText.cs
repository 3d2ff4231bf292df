/*
 * Sums level changes into accLv and restarts a 0.2 second timer with each one; the sum returns to
 * zero when the timer runs out. So +3 and then +2 within that time reads +5, while a later +2
 * reads +2.
 */
namespace Skarvo;

/// <summary>A floating change of level. Changes that come in quick succession add up.</summary>
public sealed class UI_PlayerAddLevelText : Behaviour
{
    private const float SummingSeconds = 0.2f;

    internal Label levelDeltaText = null!;
    internal Animator animator = null!;

    private readonly GameTimer addInTimer = new();
    private int accLv;

    public UI_PlayerAddLevelText ShowLevelUpEffect(int levelDelta)
    {
        accLv += levelDelta;
        levelDeltaText.Text = $"{(accLv < 0 ? "" : "+")}{accLv}<size=40> lv</size>";
        animator.Replay();
        addInTimer.StartTimer(SummingSeconds);
        return this;
    }

    public void ResetAcc() => accLv = 0;

    protected override void OnCreate() => addInTimer.AddAlarmListener(ResetAcc);

    protected override void OnUpdate() => addInTimer.ElapsedTime(Clock.Delta);
}
