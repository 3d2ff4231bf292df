/*
 * Rewards the first contact with a bar while the runner is alive, and ignores later ones. The
 * generator gives each bar its colour and multiplier beforehand; the contact then plays the
 * effects and reports to DiaHelper, whose totals the result screen's coin formula uses.
 */
using System.Globalization;

namespace Skarvo;

/// <summary>A bar of the end zone. Passing it raises the run's coin multiplier to its own.</summary>
public sealed class EndGame_PointBar : Behaviour
{
    private const float tintDurationTime = 0.5f;

    internal SceneObject? cube;
    internal Label multText_R = null!;
    internal Label multText_L = null!;
    internal SceneObject confetti_R = null!;
    internal SceneObject confetti_L = null!;
    internal Animator boingR = null!;
    internal Animator boingL = null!;

    /// <summary>
    /// The colour to which the flash returns. It is kept here because SetCubeColor overwrites the
    /// renderer's tint during the fade.
    /// </summary>
    private Color curCubeColor = Color.White;
    private float _multiply = 1;

    public bool used { get; private set; }

    public void SetMultiplyValue(float value)
    {
        _multiply = value;
        // The invariant culture keeps the decimal point on every device, so 1.3 reads "x1.3".
        multText_R.Text = multText_L.Text = "x" + value.ToString("G7", CultureInfo.InvariantCulture);
    }

    public void InitCubeColor(Color color)
    {
        used = false;
        curCubeColor = color;
        SetCubeColor(color);
        ShowConfetti(false);
    }

    public void SetCubeColor(Color color) => cube?.Get<Renderer>()?.Tint = color;

    public void Cube_TintWhiteAndResetColor() => StartRoutine(Cube_TintWhiteAndResetColor_Proc());

    protected override void OnContactEnter(Collider other)
    {
        if (used || !BattleManager.Shared.player.isAlive)
            return;

        used = true;
        Cube_TintWhiteAndResetColor();
        ShowConfetti(true);
        boingR.Replay();
        boingL.Replay();
        // Taking the larger value makes the order of contacts irrelevant: touching 2.5 and then
        // 1.8 leaves 2.5.
        DiaHelper.EndGameMultiplyValue = MathF.Max(DiaHelper.EndGameMultiplyValue, _multiply);
        DiaHelper.IncreaseEarnedDiaCount(1);
    }

    private void ShowConfetti(bool isShown)
    {
        confetti_R.SetActive(isShown);
        confetti_L.SetActive(isShown);
    }

    private IEnumerator Cube_TintWhiteAndResetColor_Proc() =>
        Progress.OnGameClock(tintDurationTime, t => SetCubeColor(Color.Lerp(Color.White, curCubeColor, t)));
}
