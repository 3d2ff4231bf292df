/*
 * Builds the runner's skin model and attaches its weapons, at the start from the user record and
 * during play from a given id. The skin comes first, because weapons are attached to _skin, and a
 * new skin needs RefreshWeapon after it. CreateSkinModel looks up the table row, loads the
 * template and instantiates it, while _TryCreateSkin swaps the result in. Failures are reported as
 * false or null, and those in the skin and colour lookups are logged too.
 */
namespace Skarvo;

public sealed partial class Player
{
    /// <summary>The id that asks for the starter pack's item.</summary>
    private const int Starter = -1;

    private Common.CharacterSkin? _skin;
    private Common.CharacterWeapon? _weaponL;
    private Common.CharacterWeapon? _weaponR;

    public Transform? ModelRootBoneTransform => _skin?.RootBoneTransform;

    // A save may name an item that the tables no longer have.
    private static int WornSkinId => DataBase.Get<Statics.CharacterSkin>(User.Skin) is null ? Starter : User.Skin;

    private static int WornWeaponId => DataBase.Get<Statics.CharacterWeapon>(User.Item) is null ? Starter : User.Item;

    /// <summary>The material of the chosen body colour, or none, which is logged.</summary>
    public static Material? LoadSkinColor()
    {
        var id = Common.UserData.SkinColorId;
        if (DataBase.Get<CharacterColor>(id) is not { } row)
        {
            Log.Error($"[Player.ApplySkinColor] 스킨 컬러 정보를 찾을 수 없습니다. id: {id}");
            return null;
        }

        var material = Resources.Load<Material>(row.resource_path);
        if (material is null)
            Log.Error($"[Player.ApplySkinColor] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {id}");
        return material;
    }

    /// <summary>Dresses the runner as the user record says. A skin that exists is only replaced when forced.</summary>
    public bool TryCreateSkin(bool forced) => _TryCreateSkin(WornSkinId, forced) && RefreshWeapon();

    public void ApplySkinColor()
    {
        if (_skin is not null && LoadSkinColor() is { } material)
            _skin.SetBodyColor(material);
    }

    public bool RefreshWeapon()
    {
        // _TryCreateWeapon returns early while a weapon is held, so without this the old one would
        // stay.
        ClearWeapon();
        return _TryCreateWeapon(WornWeaponId);
    }

    public void ClearWeapon()
    {
        Common.CharacterWeapon.RemoveWeaponFromSkin(_weaponL);
        Common.CharacterWeapon.RemoveWeaponFromSkin(_weaponR);
        _weaponL = _weaponR = null;
    }

    /// <summary>
    /// Keeps both references, so hidden weapons still count as held and ClearWeapon can still
    /// remove them.
    /// </summary>
    public void HideWeapons()
    {
        _weaponL?.Object.SetActive(false);
        _weaponR?.Object.SetActive(false);
    }

    public bool TryChangeSkinIngame(int skinId)
    {
        if (!_TryCreateSkin(skinId, forced: true) || !RefreshWeapon())
            return false;

        // The new model starts small and plain, also where the step has stopped changing.
        if (!Transcend(EarnedTranscendLevel, isPlayChangeAnim: true))
        {
            // Transcend has stored the earned level even when it returns false, so this look is
            // already based on it.
            WearTranscendLook();
            Play("Change");
        }

        // The camera has to follow the new model's bone, as the old model has been destroyed.
        Battle.SetEndgameCamFollowY(ModelRootBoneTransform);
        return true;
    }

    public bool TryChangeWeaponIngame(int weaponId)
    {
        ClearWeapon();
        if (!_TryCreateWeapon(weaponId))
            return false;

        Play("Change");
        return true;
    }

    /// <summary>
    /// Leaves the runner's fields untouched, so a failure at any of its three steps changes nothing
    /// that is worn.
    /// </summary>
    private static Common.CharacterSkin? CreateSkinModel(int skinId, Transform parent)
    {
        if (DataBase.Get<Statics.CharacterSkin>(skinId) is not { } row)
        {
            Log.Error($"[Player.TryCreateSkin] 생성할 스킨의 스태틱스 정보를 가져올 수 없습니다. statics-id: {skinId}");
            return null;
        }

        var source = $"id: {skinId},  path: {row.resource_path}";
        if (Resources.Load<Common.CharacterSkin>(row.resource_path) is not { } template)
        {
            Log.Error($"[Player.TryCreateSkin] 생성할 스킨의 리소스 경로를 가져올 수 없습니다. {source}");
            return null;
        }

        var skin = ObjectUtil.Instantiate<Common.CharacterSkin>(template, parent);
        if (skin is null)
            Log.Error($"[Player.TryCreateSkin] 스킨 생성에 실패했습니다. {source}");
        return skin;
    }

    private bool _TryCreateSkin(int skinId, bool forced)
    {
        // An unforced call accepts the present skin without comparing its id with the one asked
        // for.
        if (_skin is not null && !forced)
            return true;

        // Resolved here, so that callers can pass Starter like any other id: -1 with a remote
        // value of 12 builds skin 12.
        if (skinId == Starter)
            skinId = Remote.Int(RemoteConfig.STARTERPACK_SKIN);
        // The new model is built before the old one is touched, so a failure leaves the runner
        // dressed as it was.
        if (CreateSkinModel(skinId, Transform) is not { } skin)
            return false;

        // The trail moves to the new model before the old one is destroyed, since a child would be
        // destroyed with its parent.
        if (_startBoostTrail?.Transform is { } trail)
        {
            trail.SetParent(skin.StartBoostRootTransform, keepWorldPose: false);
            trail.LocalPosition = Vector3.Zero;
        }

        if (_skin is not null)
        {
            // It goes on facing the lobby's camera or leaning from a wall; only a revive stands it up afresh.
            if (_phase != E_PlayerPhase.DEAD)
                skin.Transform.Rotation = _skin.Transform.Rotation;
            _skin.Object.SetActive(false);
            _skin.Object.Destroy();
        }

        // Must come before ApplySkinColor, which colours whatever _skin holds. The animator
        // changes with it, so that later Play calls reach the new model.
        _skin = skin;
        animator = skin.Animator;
        ApplySkinColor();
        return true;
    }

    private bool _TryCreateWeapon(int weaponId)
    {
        // A weapon in either hand is enough to count as armed.
        if (_weaponL is not null || _weaponR is not null)
            return true;

        if (weaponId == Starter)
            weaponId = Remote.Int(RemoteConfig.STARTERPACK_WEAPON);
        return Common.CharacterWeapon.AttachWeaponToSkin(weaponId, _skin, out _weaponL, out _weaponR);
    }
}
