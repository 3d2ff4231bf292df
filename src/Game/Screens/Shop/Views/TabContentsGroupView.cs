/*
 * Clones one contents view per tab, keeps the clones by sub category and switches between them.
 * Init leaves each of them inactive, so no tab is in view until SetSubCategory picks one.
 */
namespace Skarvo.Shop.UI;

public abstract class TabContentsGroupView_Base : UIBase;

/// <summary>Holds every tab's pages, and shows one tab's at a time.</summary>
public sealed class TabContentsGroupView : TabContentsGroupView_Base
{
    internal TabContentsView _orgContentsView = null!;

    private readonly Dictionary<EShopSubCategory, TabContentsView> _contenstViewSet = [];
    private TabContentsView? _currentContentsView;

    public void Init(List<ShopTab> tabs, int shownItemId, CoinHud coinHud, ShopHandlers handlers)
    {
        if (tabs.Count == 0)
            Log.Error("[Shop.TabcontentsGroupView.Init] 컨텐츠 목록이 없습니다.");

        foreach (var tab in tabs)
        {
            if (ObjectUtil.Instantiate(_orgContentsView, Transform) is not { } view)
            {
                Log.Error("[Shop.TabContentsGroupView.Init] 다음 서브 카테고리의 TabContentsView 를 생성하지 못했습니다. "
                    + $"subCategory: {tab.SubCategory}");
                continue;
            }

            // A second tab with the same sub category would replace the first here, and the first
            // would stay hidden.
            _contenstViewSet[tab.SubCategory] = view;
            view.Init(tab, shownItemId, coinHud, handlers);
            view.Object.SetActive(false);
        }
        _orgContentsView.Object.SetActive(false);
    }

    public void SetSubCategory(EShopSubCategory subCategory)
    {
        _currentContentsView?.Object.SetActive(false);
        // A sub category without a view gives null: the old view is hidden and none takes its
        // place.
        _currentContentsView = _contenstViewSet.GetValueOrDefault(subCategory);
        _currentContentsView?.Show();
    }
}
