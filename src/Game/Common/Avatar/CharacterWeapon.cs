/*
 * Loads weapon models and fixes them to the two weapon anchors of a skin. AttachWeaponToSkin looks
 * up the weapon's row by id and attaches the left and then the right model through
 * _AttachWeaponToSkin, which gives the new model the local pose stored on it. Failures are logged
 * and returned as false.
 */
namespace Skarvo.Common;

/// <summary>The root of a weapon's model, with the pose that it takes in a hand.</summary>
public sealed class CharacterWeapon : Component, IShopModel
{
    public const string ANCHOR_L = "WeaponL_Anchor";
    public const string ANCHOR_R = "WeaponR_Anchor";

    internal Vector3 _initLocalPos;
    internal Vector3 _initLocalRot;
    internal Vector3 _initLocalScale = Vector3.One;
    internal float _shadowReward_Min;
    internal float _shadowReward_Max = 1;

    public float ShadowRewardHeightNormalMin => _shadowReward_Min;

    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    public bool VisibleShopModel
    {
        get => Object.ActiveSelf;
        set => Object.SetActive(value);
    }

    /// <summary>Puts a pair of weapons into a skin's hands. When the right one fails, the left one stays.</summary>
    public static bool AttachWeaponToSkin(
        int id, CharacterSkin? skin, out CharacterWeapon? weaponL, out CharacterWeapon? weaponR)
    {
        // Set at once, since the early returns, or a left weapon that fails, leave no later chance
        // to fill both.
        weaponL = weaponR = null;
        if (!skin.IsAlive())
        {
            Log.Error("[CharacterWeapon.AttachWeaponToSkin] 생성한 무기를 장착할 스킨 정보가 없습니다.");
            return false;
        }

        if (DataBase.Get<Statics.CharacterWeapon>(id) is not { } row)
        {
            Log.Error($"[CharacterWeapon.AttachWeaponToSkin] 생성할 무기의 스태틱 정보를 찾을 수 없습니다. id: {id}");
            return false;
        }

        // The right weapon is tried only after the left one succeeds. When the right one fails,
        // the result is false but weaponL still holds the left model, which the caller can pass to
        // RemoveWeaponFromSkin.
        return _AttachWeaponToSkin(skin.WeaponTransform_Left, row.resource_path_left, out weaponL)
            && _AttachWeaponToSkin(skin.WeaponTransform_Right, row.resource_path_right, out weaponR);
    }

    public static void RemoveWeaponFromSkin(CharacterWeapon? weapon) => ObjectUtil.SafeDestroy(weapon);

    private static bool _AttachWeaponToSkin(Transform? parent, string path, out CharacterWeapon? weapon)
    {
        weapon = null;
        if (parent is null)
        {
            Log.Error("[CharacterWeapon._AttachWeaponToSkin] 무기를 붙일 부모 트랜스폼을 찾을 수 없습니다.");
            return false;
        }

        weapon = ObjectUtil.LoadAndInstantiate<CharacterWeapon>(path, parent);
        if (weapon is null)
        {
            Log.Error($"[CharacterWeapon._AttachWeaponToSkin] 무기를 생성하지 못했습니다. path: {path}");
            return false;
        }

        // The pose is relative to the hand's anchor, so it is set on the model once that is its
        // parent.
        weapon.Transform.LocalPosition = weapon._initLocalPos;
        weapon.Transform.LocalEulerAngles = weapon._initLocalRot;
        weapon.Transform.LocalScale = weapon._initLocalScale;
        return true;
    }
}
