/*
 * Shows the runner's level on a canvas and floats up texts for gains, losses and special pickups.
 * The number drawn is levelFollow_ForUI, which trails the real level: SetLevel makes both equal at
 * once, while UpdateLevelUI closes the gap a little per call. InitLabel puts the plate, icon and
 * texts into their starting state.
 */
namespace Skarvo;

// The level above the runner's head, and the texts that float up from it.
public sealed partial class Player
{
    private const float CountUpLevelsPerSecond = 200;
    private const int SmallestBigGain = 2;

    internal Canvas playerCanvas = null!;
    internal SceneObject levelPlate = null!;
    internal Label levelText = null!;
    internal SceneObject deadLevelIcon = null!;
    internal UI_PlayerAddLevelText addLevelText = null!;
    internal UI_PlayerAddLevelText minusLevelText = null!;
    internal Transform FX_Anchor = null!;
    internal Animator lvupTextBoingAnim = null!;
    internal SceneObject _GetBossTicketTextUI = null!;
    internal SceneObject _GetGoldenKeyTextUI = null!;

    private float levelFollow_ForUI = 1;

    [Transient]
    public bool VisibleCanvas
    {
        get => playerCanvas.Object.ActiveSelf;
        set => playerCanvas.Object.SetActive(value);
    }

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        // Brought level with the new value, so that UpdateLevelUI has nothing left to count up.
        levelFollow_ForUI = level;
        SetLevelUI(level);
    }

    public override void LevelUp(int levelDelta)
    {
        base.LevelUp(levelDelta);
        lvupTextBoingAnim.Replay();
    }

    /// <summary>
    /// Changes the text alone; neither the level nor levelFollow_ForUI moves with it.
    /// </summary>
    public void SetLevelUI(int level) => levelText.Text = $"<size=110>{level}</size> level";

    public void HideLevelUI() => levelPlate.SetActive(false);

    public void ShowLevelUI() => levelPlate.SetActive(true);

    public void FloatCanvas()
    {
        if (playerCanvas.Get<Animator>() is not { } floating)
            return;

        // InitLabel leaves the animator disabled, so it must be enabled before it can play.
        floating.Enabled = true;
        floating.Play("Canvas_Float");
    }

    public void ShowLevelUpEffect(int levelDelta)
    {
        // A gain of 1 gets only the small effect; from 2 on, the number floats up as well.
        var isBig = levelDelta >= SmallestBigGain;
        if (isBig)
            ShowChange(addLevelText, levelDelta);
        AttachEffect(isBig ? "FX_Lvup_Big" : "FX_Lvup_Small", FX_Anchor);
    }

    /// <summary>
    /// Takes the loss as a positive number: damage of 10 is shown as a change of -10.
    /// </summary>
    public void ShowLevelDownEffect(int levelDelta) => ShowChange(minusLevelText, -levelDelta);

    public void ShowGetBossTicketUI() => _GetBossTicketTextUI.Restart();

    public void ShowGetGoldenKeyUI() => _GetGoldenKeyTextUI.Restart();

    private static void ShowChange(UI_PlayerAddLevelText text, int levelDelta)
    {
        // HideFloatingTexts may have switched the text off, so it is activated before it plays.
        text.Object.SetActive(true);
        text.ShowLevelUpEffect(levelDelta);
    }

    private void InitLabel()
    {
        ShowLevelUI();
        deadLevelIcon.SetActive(false);
        HideFloatingTexts();
        playerCanvas.Get<Animator>()?.Enabled = false;
        UpdateLevelUI();
    }

    /// <summary>They have faded but stay active, so they would all play again when the canvas comes back.</summary>
    private void HideFloatingTexts()
    {
        addLevelText.Object.SetActive(false);
        minusLevelText.Object.SetActive(false);
        _GetBossTicketTextUI.SetActive(false);
        _GetGoldenKeyTextUI.SetActive(false);
    }

    /// <summary>Follows a level that was changed directly: losses show at once, gains count up.</summary>
    private void UpdateLevelUI()
    {
        if (levelFollow_ForUI == level)
            return;

        // At 0.05 seconds per frame a rise from 1 to 25 shows 11, 21, 25. Min returns the level
        // itself at the end, so the equality test above is met exactly, and a lower level is taken
        // in one step.
        levelFollow_ForUI = MathF.Min(level, levelFollow_ForUI + Clock.Delta * CountUpLevelsPerSecond);
        SetLevelUI((int)levelFollow_ForUI);
    }
}
