/*
 * Shows the stage's trial reward as a model on the track and puts it on the runner when collected.
 * OnStart asks TrialRewardManager for the reward and keeps it in _info; CreateSkin then builds the
 * model under the root for its category. CollisionProc reports the collection and changes the
 * player's weapon or skin from the same _info.
 */
namespace Skarvo;

/// <summary>A skin or weapon to wear for the rest of the run. On a stage without a trial reward it is absent.</summary>
public sealed class ItemAI_SkinTrial : BaseItemAI
{
    private const string NoCategory = "EShopMainCategory가 지정되지 않았습니다.";

    internal Transform _skinRoot = null!;
    internal Transform _weaponRoot = null!;
    internal ParticleSystem _skinStayFx = null!;
    internal ParticleSystem _weaponStayFx = null!;
    internal ParticleSystem _skinEatFx = null!;
    internal ParticleSystem _weaponEatFx = null!;

    private ShopItem? _info;
    /// <summary>
    /// Cleared on collection, or at start when the stage has no reward, so that the reward is given
    /// at most once.
    /// </summary>
    private bool _isActive = true;

    public void CreateSkin()
    {
        if (_info is null)
            return;

        // Switches on the raw column, so a number outside the enumeration ends in the default arm
        // and is logged, just as Unknown is.
        switch ((EShopMainCategory)_info.main_category)
        {
            case EShopMainCategory.Weapon:
                CreateSkin<Statics.CharacterWeapon, Common.CharacterWeapon>(_info.item_id, _weaponRoot);
                Show(true, _weaponStayFx, _weaponEatFx);
                break;
            case EShopMainCategory.Skin:
                CreateSkin<Statics.CharacterSkin, Common.CharacterSkin>(_info.item_id, _skinRoot);
                Show(true, _skinStayFx, _skinEatFx);
                break;
            default:
                Log.Error(NoCategory);
                break;
        }
    }

    public override void CollisionProc()
    {
        // Comes before the guard, so the haptic is given even when there is no reward to hand
        // over.
        base.CollisionProc();
        if (!_isActive || _info is null)
            return;

        _isActive = false;
        SoundManager.Shared.PlaySfx(BattleManager.Shared.sfx_powerUp);
        TrialRewardManager.Instance.CollectIngameItem();
        Player player = BattleManager.Shared.player;
        switch ((EShopMainCategory)_info.main_category)
        {
            case EShopMainCategory.Weapon:
                player.TryChangeWeaponIngame(_info.item_id);
                break;
            case EShopMainCategory.Skin:
                player.TryChangeSkinIngame(_info.item_id);
                // Set for a skin only; a trial weapon leaves the player's flag as it was.
                player.IsAlwaysMaxTranscended = true;
                break;
            default:
                Log.Error(NoCategory);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Hides the effects of both categories first, since CreateSkin turns on only the pair that
        // belongs to the reward.
        Show(false, _skinStayFx, _weaponStayFx, _skinEatFx, _weaponEatFx);
        if (TrialRewardManager.Instance.TryGetSelectedReward(User.Stage, out _info))
        {
            CreateSkin();
            return;
        }

        // BattleItem registers itself at its own start, so an item that cannot be collected has to
        // be taken out of the battle again.
        if (hostItem is not null)
            BattleManager.Shared.UnregistItem(hostItem);
        _isActive = false;
        Object.SetActive(false);
    }

    private static void Show(bool isShown, params ReadOnlySpan<ParticleSystem> effects)
    {
        foreach (ParticleSystem effect in effects)
            effect.Object.SetActive(isShown);
    }

    /// <summary>
    /// TRecord is the table row and TModel the component loaded from its resource path; for a
    /// weapon that path is the left hand's, so one weapon is shown. The first step that fails is
    /// logged and ends the chain, which leaves the item without a model but still collectable.
    /// </summary>
    private static void CreateSkin<TRecord, TModel>(int itemId, Transform root)
        where TRecord : Data, IItem
        where TModel : Component, IShopModel
    {
        if (DataBase.Get<TRecord>(itemId) is not { } record)
            Log.Error("statics 지정되지 않았습니다.");
        else if (record.GetResource<TModel>() is not { } template)
            Log.Error("prefab 지정되지 않았습니다.");
        else if (ObjectUtil.Instantiate(template, root) is not { } model)
            Log.Error("model 지정되지 않았습니다.");
        else
            Display(model);
    }

    private static void Display(IShopModel model)
    {
        model.VisibleShopModel = true;
        // A skin is displayed without its body and with its animator stopped; a weapon model needs
        // neither step.
        if (model is Common.CharacterSkin skin)
        {
            skin.VisibleBody = false;
            skin.Animator.Enabled = false;
        }
    }
}
