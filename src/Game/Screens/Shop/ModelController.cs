/*
 * Shows the model of one shop row at a time and turns it on the spot. Init must run first: it
 * picks the parent, the camera position and the typed loader for the category. ShowModel then
 * takes a model from the cache or has the loader make it, hides the previous one and shows the new
 * one. OnUpdate turns the root independently of which model is showing.
 */
namespace Skarvo.Shop.UI;

/// <summary>The turntable that shows the selected item. Each model is made once, at its first showing.</summary>
public sealed class ModelController : Behaviour
{
    internal Transform _modelRoot = null!;
    internal Transform _modelWeaponRoot = null!;
    internal CameraController _cameraController = null!;
    internal float _rotationSpeed = 90;

    /// <summary>
    /// Keyed by shop row id, not item id. Only models that were really made are stored.
    /// </summary>
    private readonly Dictionary<int, IShopModel> _shopModelSet = [];
    private IShopModel? _currentModel;
    private Transform? _modelParent;
    private EShopMainCategory _mainCategory;
    /// <summary>
    /// The loader with its record and model types already chosen, so ShowModel needs no switch of
    /// its own. It is null until Init has run with a supported category.
    /// </summary>
    private Func<ShopItem, IShopModel?>? _onAddModelToContainer;
    private float _rotY = 180;

    public void Init(EShopMainCategory mainCategory)
    {
        _mainCategory = mainCategory;
        switch (mainCategory)
        {
            case EShopMainCategory.Weapon:
                _modelParent = _modelWeaponRoot;
                _onAddModelToContainer = AddModelToContainer<Statics.CharacterWeapon, Common.CharacterWeapon>;
                _cameraController.CameraMoveToImmediate("weapon");
                break;
            case EShopMainCategory.Skin:
                _modelParent = _modelRoot;
                _onAddModelToContainer = AddModelToContainer<Statics.CharacterSkin, Common.CharacterSkin>;
                _cameraController.CameraMoveToImmediate("skin");
                break;
            default:
                Log.Error($"[Shop.ModelController.Init] 지원하지 않는 카테고리 입니다. category: {mainCategory}");
                break;
        }
    }

    public void ShowModel(ShopItem? shopItem)
    {
        if (shopItem == null)
        {
            Log.Error("[Shop.ModelController.ShowModel] 보여줄 모델 정보가 없습니다.");
            return;
        }
        if (shopItem.MainCategoryEnum != _mainCategory)
        {
            Log.Error($"[Shop.ModelController.ShowModel] 해당 모델은 메인 카테고리가 달라서 보여줄 수 없습니다. id: {shopItem.id}");
            return;
        }

        // A failed load is not cached, so the next showing of that row tries again.
        var model = _shopModelSet.GetValueOrDefault(shopItem.id) ?? _onAddModelToContainer?.Invoke(shopItem);
        // Hiding comes before showing, so selecting the same row twice leaves its model visible.
        // If the new model failed to load, the old one is hidden and nothing is shown.
        _currentModel?.VisibleShopModel = false;
        _currentModel = model;
        model?.VisibleShopModel = true;
        // Painted at each showing, as a cached skin may still wear a colour the player has since
        // changed.
        if (model is Common.CharacterSkin skin)
            PaintInPlayersColor(skin);
    }

    protected override void OnUpdate()
    {
        _modelRoot.LocalEulerAngles = new Vector3(0, _rotY, 0);
        // The remainder keeps the angle from growing without end: 359 plus a step of 2 becomes 1.
        _rotY = (_rotY + _rotationSpeed * Clock.Delta) % 360;
    }

    private static void PaintInPlayersColor(Common.CharacterSkin skin)
    {
        int colorId = Common.UserData.SkinColorId;
        if (DataBase.Get<CharacterColor>(colorId) is not { } color)
            Log.Error($"[Shop.ModelController.ShowModel] 스킨 컬러 정보를 찾을 수 없습니다. id: {colorId}");
        else if (color.ColorMaterial is not { } material)
            Log.Error($"[Shop.ModelController.ShowModel] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {colorId}");
        else
            skin.SetBodyColor(material);
    }

    private IShopModel? AddModelToContainer<TRecord, TModel>(ShopItem shopItem)
        where TRecord : Data, IItem
        where TModel : Component, IShopModel
    {
        const string Source = "[Shop.ModelController.AddModelToContainer]";
        if (DataBase.Get<TRecord>(shopItem.item_id) is not { } record)
        {
            Log.Error($"{Source} 스태틱 정보를 가져오지 못했습니다. type:{typeof(TRecord).Name},  id: {shopItem.item_id}");
            return null;
        }
        if (record.GetResource<TModel>() is not { } template)
        {
            Log.Error($"{Source} 리소스를 로드하지 못했습니다. path: {record.ResourcePath}");
            return null;
        }

        return ObjectUtil.Instantiate(template, _modelParent) is { } model ? _shopModelSet[shopItem.id] = model : null;
    }
}
