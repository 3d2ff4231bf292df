/*
 * Tints one tab button, gives it a localized title, and passes a tap to the callback together with
 * the sub category given to Init. Init has to run first: until then the callback is null and a tap
 * only plays the sound.
 */
namespace Skarvo.Shop.UI;

public abstract class TabBtnView_Base : UIBase
{
    protected internal Button BTN_Self = null!;
    protected internal Image IMG_bg = null!;
    protected internal Label TMP_TabTitle = null!;
}

/// <summary>The button of one tab.</summary>
public sealed class TabBtnView : TabBtnView_Base
{
    private Action<EShopSubCategory>? _onClickSubCategoryTabBtn;

    public EShopSubCategory SubCategoryEnum { get; private set; }

    public void Init(Color color, EShopSubCategory subCategory, Action<EShopSubCategory> onClick)
    {
        IMG_bg.Color = color;
        SubCategoryEnum = subCategory;
        _onClickSubCategoryTabBtn = onClick;

        // Only Normal and Special have a title. Another value is logged and the label keeps its
        // text, but the button still reports that value when tapped.
        if (subCategory == EShopSubCategory.Normal)
            LocaleHelper.Localize(TMP_TabTitle, LocaleKey.SHOP_TAB_NAME_NORMAL);
        else if (subCategory == EShopSubCategory.Special)
            LocaleHelper.Localize(TMP_TabTitle, LocaleKey.SHOP_TAB_NAME_SPECIAL);
        else
            Log.Error($"[Shop.TabBtnView.Init] 지원하지 않는 서브 카테고리 입니다. subCategory: {subCategory}");
    }

    public override void OnButtonEvent(Button button)
    {
        AudioHelper.Tap();
        _onClickSubCategoryTabBtn?.Invoke(SubCategoryEnum);
    }
}
