/*
 * Cuts a tab's rows into pages, lays them side by side under one root and turns them by sliding
 * that root. TurnPage checks the range and starts Co_MoveTo, which locks the buttons, slides, and
 * ends in SetItemIndexTab. That method settles the position, lock, arrows and buy buttons for an
 * index.
 */
namespace Skarvo.Shop.UI;

public sealed partial class TabContentsView
{
    public const int ITEM_COUNT_MAX = 6;

    private const float CONTENTS_DIST = 700;
    private const float MoveSeconds = 0.25f;

    internal ContentsView _orgContentsView = null!;
    internal Curve _moveContentsCurve = null!;

    private readonly List<ContentsView> _contentsViews = [];
    private int _contentsViewIndex;

    private ContentsView? ShownPage => _contentsViews.ElementAtOrDefault(_contentsViewIndex);

    public void SetItemIndexTab(int index)
    {
        _contentsViewIndex = index;
        // Unlocked here and not only after a move, because a move cut short by hiding the tab
        // never reaches its end.
        _lockedButtons = false;
        RTF_ContentsViewRoot.AnchoredPosition = RootPositionFor(index);
        RefreshMoveContentsViewBtns();
        RefreshBuyRandomItemBtns();
    }

    private void CreateContentsViewList(IReadOnlyList<ShopItem> rows, int shownItemId)
    {
        foreach (var (index, pageRows) in rows.Chunk(ITEM_COUNT_MAX).Index())
        {
            if (ObjectUtil.Instantiate(_orgContentsView, RTF_ContentsViewRoot) is not { } page)
            {
                Log.Error($"[Shop.TabContentsView.CreateContentsViewList] 뷰를 생성하지 못했습니다. index: {index}");
                continue;
            }

            // Placed by the number of pages made, not by the chunk index, so a page that failed
            // leaves no gap. 13 rows give pages of 6, 6 and 1 at x 0, 700 and 1400.
            var position = new Vector2(CONTENTS_DIST * _contentsViews.Count, 0);
            page.Init(position, pageRows, _handlers.OnClickItem, shownItemId);
            if (page.HasFirstShownItem)
                _contentsViewIndex = _contentsViews.Count;
            _contentsViews.Add(page);
        }
    }

    private void RefreshMoveContentsViewBtns()
    {
        PageArrow.Refresh(BTN_ToBeforeList, IMG_ToBeforeList, _contentsViewIndex > 0);
        PageArrow.Refresh(BTN_ToNextList, IMG_ToNextList, _contentsViewIndex < _contentsViews.Count - 1);
    }

    private void TurnPage(int step)
    {
        int index = _contentsViewIndex + step;
        if (index >= 0 && index < _contentsViews.Count)
            StartRoutine(Co_MoveTo(index));
    }

    private IEnumerator Co_MoveTo(int index)
    {
        _lockedButtons = true;
        // Set before the slide, so that a move cut short is completed by Show on the target page.
        _contentsViewIndex = index;
        Vector2 start = RTF_ContentsViewRoot.AnchoredPosition, end = RootPositionFor(index);
        yield return Progress.OnEngineClock(MoveSeconds, t =>
            RTF_ContentsViewRoot.AnchoredPosition =
                Vector2.Lerp(start, end, Maths.Clamp01(_moveContentsCurve.Evaluate(t))));
        SetItemIndexTab(index);
    }

    /// <summary>
    /// The root moves against the pages: page 2 lies at x 1400 and comes into view with the root at
    /// -1400.
    /// </summary>
    private Vector2 RootPositionFor(int index) => new(-CONTENTS_DIST * index, RTF_ContentsViewRoot.AnchoredPosition.Y);
}
