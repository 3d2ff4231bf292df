/*
 * Fills one page with a tile for each shop row, cloned from a template, and remembers whether one
 * of them is the item the shop was opened on. Init appends to the list, so it is meant to run once
 * per page.
 */
namespace Skarvo.Shop.UI;

public abstract class ContentsView_Base : UIBase;

/// <summary>One page of tiles.</summary>
public sealed class ContentsView : ContentsView_Base
{
    internal RectTransform _rtfSelf = null!;
    internal ShopItemView _orgItemView = null!;

    private readonly List<ShopItemView> _itemViewList = [];

    public IReadOnlyList<ShopItemView> ShopItemViewList => _itemViewList;

    public ShopItemView? FirstItemView => _itemViewList.FirstOrDefault();

    /// <summary>Whether the page holds the item that the shop was opened on.</summary>
    public bool HasFirstShownItem { get; private set; }

    public void Init(Vector2 startPosition, ShopItem[] rows, Action<ShopItemView> onClickItem, int shownItemId)
    {
        _rtfSelf.AnchoredPosition = startPosition;
        foreach (var row in rows)
        {
            // A tile that fails is left out, so a tile's index can be lower than its row's index.
            if (ObjectUtil.Instantiate(_orgItemView, Transform) is not { } tile)
            {
                Log.Error("[Shop.ContentsView.Init] 아이템 뷰 생성에 실패했습니다.");
                continue;
            }

            tile.Init(row, onClickItem);
            _itemViewList.Add(tile);
            HasFirstShownItem |= row.item_id == shownItemId;
        }
    }
}
