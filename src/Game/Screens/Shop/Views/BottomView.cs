/*
 * Builds the shop's tabs for one main category and switches between their pages. Init collects the
 * sub-categories that have rows, hands the same list to the buttons and the pages, and then
 * selects the opening tab through the method that the buttons also call.
 */
namespace Skarvo.Shop.UI;

public abstract class BottomView_Base : UIBase;

/// <summary>One tab of the shop: a sub-category that has rows, and its colour.</summary>
public sealed record ShopTab(
    EShopMainCategory MainCategory, EShopSubCategory SubCategory, IReadOnlyList<ShopItem> Rows, Color Color);

/// <summary>The shop's tabs and their pages.</summary>
public sealed class BottomView : BottomView_Base
{
    internal List<Color> _colors = [];
    internal TabBtnGroupView _tabBtnGroupView = null!;
    internal TabContentsGroupView _contentsGroupView = null!;

    private EShopSubCategory _selectedSubCategory;

    public void Init(
        EShopMainCategory mainCategory, EShopSubCategory subCategory, int shownItemId, CoinHud coinHud,
        ShopHandlers handlers)
    {
        List<ShopTab> tabs = [];
        foreach (var kind in Enum.GetValues<EShopSubCategory>().Where(kind => kind != EShopSubCategory.Unknown))
        {
            // Colours go by position among the tabs made, so if the second kind has no rows, the
            // third takes _colors[1]. The list needs at least as many colours as there are tabs.
            if (ShopItem.GetShopItemList(mainCategory, kind) is { Count: > 0 } rows)
                tabs.Add(new ShopTab(mainCategory, kind, rows, _colors[tabs.Count]));
        }

        _tabBtnGroupView.Init(tabs, OnClickSubCategoryTabBtn);
        _contentsGroupView.Init(tabs, shownItemId, coinHud, handlers);
        // This comes after both groups are set up, because selecting a tab acts on the pages.
        // Unknown means the first tab.
        if (tabs.Count > 0)
            OnClickSubCategoryTabBtn(subCategory == EShopSubCategory.Unknown ? tabs[0].SubCategory : subCategory);
    }

    public void OnClickSubCategoryTabBtn(EShopSubCategory subCategory)
    {
        if (subCategory == _selectedSubCategory)
            return;
        _selectedSubCategory = subCategory;
        _contentsGroupView.SetSubCategory(subCategory);
    }
}
