namespace Skarvo.Shop.UI;

public abstract class TabBtnGroupView_Base : UIBase;

/// <summary>The row of tab buttons. The selected one needs no mark: its colour runs on into its pages.</summary>
public sealed class TabBtnGroupView : TabBtnGroupView_Base
{
    internal TabBtnView _orgTabBtnView = null!;

    public void Init(List<ShopTab> tabs, Action<EShopSubCategory> onClickTab)
    {
        if (tabs.Count == 0)
            Log.Error("[Shop.TabBtnGroupView.Init] 서브 카테고리 목록이 없습니다.");

        foreach (var tab in tabs)
        {
            if (ObjectUtil.Instantiate(_orgTabBtnView, Transform) is { } button)
                button.Init(tab.Color, tab.SubCategory, onClickTab);
            else
                Log.Error($"[Shop.TabBtnGroupView.Init] 탭 버튼 생성에 실패했습니다. subCategory: {tab.SubCategory}");
        }
    }
}
