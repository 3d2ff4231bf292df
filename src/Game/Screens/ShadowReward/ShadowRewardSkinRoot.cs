namespace Skarvo.Ingame;

/// <summary>The stand on which the reward screens' model is built. It holds one model at most.</summary>
public sealed class ShadowRewardSkinRoot : Component
{
    internal Transform _skinRoot = null!;
    internal Transform _weaponRoot = null!;

    private SceneObject? _obj;

    public IShopModel? TryShow(EShopMainCategory mainCategory, int itemId)
    {
        Object.SetActive(true);
        return mainCategory switch
        {
            EShopMainCategory.Weapon =>
                CreateSkin<Statics.CharacterWeapon, Common.CharacterWeapon>(itemId, _weaponRoot),
            EShopMainCategory.Skin =>
                CreateSkin<Statics.CharacterSkin, Common.CharacterSkin>(itemId, _skinRoot),
            _ => null,
        };
    }

    public void Hide()
    {
        DestroyObj();
        Object.SetActive(false);
    }

    public void DestroyObj()
    {
        _obj?.Destroy();
        _obj = null;
    }

    private IShopModel? CreateSkin<TRecord, TModel>(int itemId, Transform root)
        where TRecord : Data, IItem
        where TModel : Component, IShopModel
    {
        DestroyObj();
        if (DataBase.Get<TRecord>(itemId).GetResource<TModel>() is not { } template
            || ObjectUtil.Instantiate(template, root) is not { } model)
            return null;

        // A reward is shown as the player would wear it, which for a skin is in the player's body colour.
        if (model is Common.CharacterSkin skin && Player.LoadSkinColor() is { } color)
            skin.SetBodyColor(color);
        model.VisibleShopModel = true;
        _obj = model.Object;
        return model;
    }
}
