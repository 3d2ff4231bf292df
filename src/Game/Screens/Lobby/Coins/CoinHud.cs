/*
 * Keeps the number on show in step with User.Coin through OnRefresh, which is subscribed in
 * OnStart and removed in OnDestroy. m_PrevCoin holds the number last written by SetCoinText, so
 * comparing with it tells a gain from a loss: a gain can start the coin flight, while a loss is
 * written at once. SetCoinText also marks the frame for a resize, which OnUpdate carries out.
 * While the counter is hidden, changes are passed over, and OnEnable catches up.
 */
namespace Skarvo;

/// <summary>Shows the coin balance. A gain flies in as coins, unless the counter is in immediate mode.</summary>
public sealed partial class CoinHud : UIMono
{
    internal CanvasGroup? m_Group;
    internal RectTransform m_IconCoin = null!;
    internal ClipPlayer? m_IconCoinAnim;
    internal ClipPlayer? m_TMPCoinAnim;
    internal RectTransform? m_Fram;
    internal float m_FrameMinWidth = 160;
    internal float m_FrameMaxWidth = 256;
    internal float m_FrameFactor = 72;
    internal bool m_useFrameFactor;

    private int m_PrevCoin;
    private bool m_NeedRefreshFrameRect;

    public enum TMP
    {
        Coin,
        FXCoin,
        Max,
    }

    public bool UseImmediatelyRefresh { get; set; }

    public Label this[TMP text] => m_TMP[(int)text];

    public void SetSpreadCenter_WorldPosition_WithoutZ(Vector3 worldPosition)
    {
        // Without a centre of its own, the spread starts from the coin icon, so there is nothing
        // to move.
        if (m_SpreadCoinCenter is null)
            return;

        m_SpreadCoinCenter.Position = worldPosition;
        m_SpreadCoinCenter.AnchoredPosition3D = m_SpreadCoinCenter.AnchoredPosition3D with { Z = 0 };
    }

    /// <summary>Makes the coins that a grant adds fly in from a point, whatever the counter's mode.</summary>
    public void FlyFrom(Vector3 worldPosition, Action grant)
    {
        var restore = ExpectFrom(worldPosition);
        grant();
        restore();
    }

    /// <summary>As <see cref="FlyFrom"/> for a grant that comes later, or never: call the result after it.</summary>
    public Action ExpectFrom(Vector3 worldPosition)
    {
        SetSpreadCenter_WorldPosition_WithoutZ(worldPosition);
        // Each call puts back the mode it found, so nested calls must be ended in reverse order.
        // OnRefresh reads the mode once as it starts, so restoring it doesn't disturb coins
        // already in the air.
        var wasImmediate = UseImmediatelyRefresh;
        UseImmediatelyRefresh = false;
        return () => UseImmediatelyRefresh = wasImmediate;
    }

    public void SetVisible(bool show)
    {
        m_Group?.Alpha = show ? 1 : 0;
        m_Group?.BlocksPointer = true;
    }

    public void OnRefresh(int finalCoin)
    {
        // A flight cut short leaves m_PrevCoin at the number on show: with 100 shown and 150
        // owned, a new balance of 170 starts a flight for 70.
        StopAllRoutines();
        HideAllCoinPartial();
        if (finalCoin == m_PrevCoin || !Object.ActiveInHierarchy)
            return;

        if (finalCoin > m_PrevCoin && !UseImmediatelyRefresh)
        {
            StartRoutine(Co_ObtainCoin(finalCoin - m_PrevCoin));
            return;
        }

        SetCoinText(finalCoin);
        Pulse();
    }

    protected override void OnCreate()
    {
        // The label's Enabled flag also tells OnEnable whether OnStart has run; until then
        // OnEnable leaves the text alone.
        this[TMP.Coin].Enabled = false;
        this[TMP.FXCoin].Enabled = false;
        CreateCoinPartials();
    }

    protected override void OnStart()
    {
        SetCoinText(User.Coin);
        this[TMP.Coin].Enabled = true;
        User.OnChangedCoinEvent.Add(OnRefresh);
    }

    protected override void OnEnable()
    {
        // Hiding the counter ends its routines, and would leave coins hanging where they were.
        HideAllCoinPartial();
        if (this[TMP.Coin].Enabled)
            SetCoinText(User.Coin);
    }

    protected override void OnUpdate()
    {
        if (!m_useFrameFactor || !m_NeedRefreshFrameRect || m_Fram is null)
            return;

        m_NeedRefreshFrameRect = false;
        // With the default limits, a text 70 wide asks for 142 and gets 160, one 150 wide gets
        // 222, and one 200 wide is held at 256 and shrinks to fit.
        var wanted = this[TMP.Coin].PreferredWidth + m_FrameFactor;
        var fits = wanted <= m_FrameMaxWidth;
        m_Fram.SetWidth(fits ? MathF.Max(m_FrameMinWidth, wanted) : m_FrameMaxWidth);
        this[TMP.Coin].ShrinksToFit = !fits;
    }

    protected override void OnDestroy() => User.OnChangedCoinEvent.Remove(OnRefresh);

    private void SetCoinText(int coin)
    {
        m_NeedRefreshFrameRect = true;
        m_PrevCoin = coin;
        this[TMP.Coin].Text = $"{coin:0}";
        this[TMP.Coin].ShrinksToFit = false;
    }

    private void Pulse()
    {
        m_IconCoinAnim?.Play();
        m_TMPCoinAnim?.Play();
    }
}
