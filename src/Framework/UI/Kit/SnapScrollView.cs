namespace Nolvanta.UI;

/// <summary>A row of equal items that comes to rest with one of them in the middle.</summary>
public sealed class SnapScrollView : ScrollView
{
    private const float MoveSeconds = 0.25f;

    internal RowLayout? HLG_Contents = null;
    internal RectTransform RTF_Item = null!;
    internal Curve _curve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>A glide snaps once it is no faster than this.</summary>
    internal float _snapLimitVelocity = 200;
    internal float _snapLimitDuration = 0.2f;

    /// <summary>A drag snaps at once when it is let go slower than this.</summary>
    internal float _snapThreshold = 10;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private bool _isOnDrag;
    private Routine? _coSnap;

    public SnapScrollView() => (Horizontal, Vertical) = (true, false);

    public Signal OnBeginScrollEvent { get; } = new();

    public Signal OnEndedScrollEvent { get; } = new();

    public Signal<int> OnChangeItemIndexEvent { get; } = new();

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public int TotalItemCount => _itemNormlas.Count;

    public bool DragLock { get; set; }

    private float ViewportWidth => (Viewport ?? RectTransform).Size.X;

    public void Init()
    {
        if (IsInited)
            return;

        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _padding = (ViewportWidth - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled.Add(OnScrolled);
    }

    /// <summary>Works out each item's scroll position; call it after the items have changed.</summary>
    public void ResetItemNormals()
    {
        Layout.Rebuild(Content);
        _itemNormlas.Clear();
        if (Content.Size.X - _padding <= 0)
            return;

        // Item k is in the middle once the content has moved by k pitches, so the last is the one at the scroll's end.
        _itemNormlas.Add(0);
        float pitch = _itemWidth + _spacing;
        float travel = Content.Size.X - ViewportWidth;
        int last = pitch > 0 && travel > 0 ? (int)MathF.Round(travel / pitch) : 0;
        for (int k = 1; k <= last; k++)
            _itemNormlas.Add(k * pitch / travel);
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;

        float from = _itemNormlas.ElementAtOrDefault(ItemIndex);
        var move = Co_Slide(from, _itemNormlas[itemIndex], immediate ? 0 : MoveSeconds, () => SetItemIndex(itemIndex));
        this.SwapCoroutine(ref _coSnap, move);
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;
        ItemIndex = index;
        OnChangeItemIndexEvent.Raise(index);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (DragLock)
            return;
        OnBeginScrollEvent.Raise();
        _isOnDrag = true;
        this.ReleaseCoroutine(ref _coSnap);
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!_isOnDrag)
            return;
        _isOnDrag = false;
        base.OnEndDrag(e);
        if (-_snapThreshold <= Velocity.X && Velocity.X < _snapThreshold)
            Snap();
    }

    private void OnScrolled(Vector2 position)
    {
        // The last step of a slide is reported after the slide has ended.
        bool isAtRest = Math.Abs(position.X - _itemNormlas.ElementAtOrDefault(ItemIndex)) < 1e-4f;
        if (_coSnap is not { IsDone: false } && !_isOnDrag && !isAtRest && Math.Abs(Velocity.X) <= _snapLimitVelocity)
            Snap();
    }

    private void Snap()
    {
        if (TotalItemCount == 0)
            return;

        float from = HorizontalPosition;
        var nearest = _itemNormlas.Index().MinBy(entry => Math.Abs(entry.Item - from));
        SetItemIndex(nearest.Index);
        this.SwapCoroutine(ref _coSnap, Co_Slide(from, nearest.Item, _snapLimitDuration, OnEndedScrollEvent.Raise));
    }

    private IEnumerator Co_Slide(float from, float to, float seconds, Action onArrive)
    {
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            HorizontalPosition = Maths.LerpUnclamped(from, to, _curve.Evaluate(time / seconds));
            yield return null;
        }

        HorizontalPosition = to;
        onArrive();
    }
}
