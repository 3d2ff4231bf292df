/*
 * Opens the shop for the category in OpenParam, which has to be filled before the scene starts.
 * OnStart readies the user and calls Init, which registers the sounds, replaces an unknown skin or
 * weapon and sets up the views, handing the click handlers to the bottom view. Leaving the shop
 * runs OpenParam.DoneCallback.
 */
using static Skarvo.Shop.UI.AudioHelper;

namespace Skarvo.Shop.UI;

public abstract class UIMain_Base : UIBase;

/// <summary>The shop's root view: it builds the tabs of one category and does what their buttons ask.</summary>
public sealed partial class UIMain : UIMain_Base
{
    internal TopView _topView = null!;
    internal BottomView _bottomView = null!;
    internal ModelView _modelView = null!;
    internal ModelController _modelController = null!;
    internal AudioClip _ac_Roullet = null!;
    internal AudioClip _ac_GetItem = null!;
    internal AudioClip _ac_BtnTouch = null!;

    /// <summary>
    /// Set while an advert, the roulette or the exit is under way. Item taps, random buys, coin
    /// adverts and the exit check it; page turning has a lock of its own in TabContentsView.
    /// </summary>
    private bool _lockedButtons;

    public BottomView BottomView => _bottomView;

    protected override void OnStart()
    {
        if (!User.IsInitialize)
            User.Init();
        Init();
        SimpleLoading.HideFullOfScreen(null);
        if (!AdManager.IsInterstitialReady())
            AdManager.LoadInterstitial();
    }

    private void Init()
    {
        var category = OpenParam.MainCategoryEnum;
        if (category == EShopMainCategory.Unknown)
        {
            Log.Error("[Shop.UIMain.Start] 지원하지 않는 MainCategory 입니다. 상점 씬 을 ShopHelper 를 통해서 들어왔는지 확인해 주세요.");
            ShopHelper.ReturnToGame();
            return;
        }

        AddClip(EAudioClipType.Roullet, _ac_Roullet);
        AddClip(EAudioClipType.GetItem, _ac_GetItem);
        AddClip(EAudioClipType.Button, _ac_BtnTouch);
        // A saved id with no row in the table falls back to the starter item from remote config.
        // This comes before the views are set up, so they don't start from the unknown id.
        if (DataBase.Get<Statics.CharacterSkin>(User.Skin) is null)
            User.Skin = Remote.Int(RemoteConfig.STARTERPACK_SKIN);
        if (DataBase.Get<Statics.CharacterWeapon>(User.Item) is null)
            User.Item = Remote.Int(RemoteConfig.STARTERPACK_WEAPON);

        _topView.Init(OnClickExit);
        _bottomView.Init(category, OpenParam.SubCategoryEnum, OpenParam.ShownItemId, _topView.CoinHud,
            new ShopHandlers(OnClickShopItemView, OnClickBuyRandomItem, OnClickAds));
        _modelView.Init();
        _modelController.Init(category);
        // Comes last: ShowModel is called only after the controller is set up for the category.
        // With no selected tile, no model is asked for here.
        if (ShopItemView.SelectedItemView is { } equipped)
            _modelController.ShowModel(equipped.ShopItem);
    }

    private void OnClickExit()
    {
        if (_lockedButtons)
            return;
        // Not released again, so DoneCallback runs once however often the exit is tapped.
        _lockedButtons = true;
        OpenParam.DoneCallback?.Invoke();
    }

    /// <summary>How the shop was asked to open. It is static because it has to cross the scene change.</summary>
    public static class OpenParam
    {
        public static EShopMainCategory MainCategoryEnum { get; set; }
        public static EShopSubCategory SubCategoryEnum { get; set; }
        /// <summary>
        /// -1 is the value when no item was asked for.
        /// </summary>
        public static int ShownItemId { get; set; } = -1;
        public static Action? DoneCallback { get; set; }
    }
}
