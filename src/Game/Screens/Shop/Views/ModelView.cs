/*
 * Switches on the background that matches the category in UIMain.OpenParam, which must therefore
 * be set before Init is called.
 */
namespace Skarvo.Shop.UI;

public abstract class ModelView_Base : UIBase
{
    protected internal SceneObject GO_Bg_Skin = null!;
    protected internal SceneObject GO_Bg_Weapon = null!;
    protected internal RawImage RIMG_Model = null!;
}

/// <summary>The turntable's picture, in front of its category's background.</summary>
public sealed class ModelView : ModelView_Base
{
    public void Init()
    {
        var category = UIMain.OpenParam.MainCategoryEnum;
        // Any other category leaves both backgrounds as they were.
        if (category is not (EShopMainCategory.Skin or EShopMainCategory.Weapon))
            return;
        GO_Bg_Skin.SetActive(category == EShopMainCategory.Skin);
        GO_Bg_Weapon.SetActive(category == EShopMainCategory.Weapon);
    }
}
