/*
 * Controls how a runner's model looks and falls: which gear pieces show, which materials it wears
 * and whether its bodies follow physics. SetGrade decides the pieces; the shop view calls it with
 * the top grade, and OnStart with the lowest unless a grade was shown before. EnableRagdoll hands
 * the rigid bodies to physics and back, and AddForceToRagdoll works only while it is on. The parts
 * themselves come from outside through the internal fields.
 */
namespace Skarvo.Common;

/// <summary>The root of a runner's model. It carries the pieces of every grade and shows those of one.</summary>
public sealed class CharacterSkin : Behaviour, IShopModel
{
    internal Animator _animator = null!;
    internal Renderer? _bodyRenderer;
    internal List<Renderer> _allRenderers = [];
    internal Transform? _handLeftTf;
    internal Transform? _handRightTf;
    internal Transform _weaponLAnchor = null!;
    internal Transform _weaponRAnchor = null!;
    internal Transform _hipsTransform = null!;
    internal Transform _startBoostRootTransform = null!;
    internal Transform _rootBoneTf = null!;
    internal List<RigidBody> _ragdollRigidbodys = [];
    internal List<CharacterSkinPiece> _allPieces = [];
    internal List<SkinGradeInfo> _skinGradeInfoList = [];
    internal float _shadowReward_Min;
    internal float _shadowReward_Max = 1;

    private bool _enableRagdoll;
    private bool _isChangedGrade;

    public Animator Animator => _animator;

    public Transform RootBoneTransform => _rootBoneTf;

    public Transform HipsTransform => _hipsTransform;

    public Transform WeaponTransform_Left => _weaponLAnchor;

    public Transform WeaponTransform_Right => _weaponRAnchor;

    public Transform StartBoostRootTransform => _startBoostRootTransform;

    public float ShadowRewardHeightNormalMin => _shadowReward_Min;

    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    /// <summary>The grade shown; -1 before the first.</summary>
    public int Grade { get; private set; } = -1;

    public int MinGrade => 0;

    /// <summary>
    /// An empty grade list gives 0 too, which SetGrade then refuses.
    /// </summary>
    public int MaxGrade => Math.Max(0, _skinGradeInfoList.Count - 1);

    public bool VisibleBody
    {
        // A skin without a body renderer reads as hidden, and setting the value does nothing.
        get => _bodyRenderer is { Object.ActiveSelf: true };
        set => _bodyRenderer?.Object.SetActive(value);
    }

    /// <summary>A skin on show wears its top grade and strikes its shop pose.</summary>
    public bool VisibleShopModel
    {
        get => Object.ActiveSelf;
        set
        {
            Object.SetActive(value);
            if (!value)
                return;

            SetGrade(MaxGrade);
            _animator.Play("Shop_Skin");
        }
    }

    public bool EnableRagdoll
    {
        get => _enableRagdoll;
        set
        {
            // Setting the present value again leaves the bodies untouched, so ResetRagdoll on a
            // fresh skin changes nothing.
            if (_enableRagdoll == value)
                return;

            _enableRagdoll = value;
            foreach (var body in _ragdollRigidbodys.Where(body => body.IsAlive()))
            {
                // Speeds are cleared before the body turns kinematic, so that none is left over
                // for the next time the ragdoll comes on.
                if (!value)
                    body.Velocity = body.AngularVelocity = Vector3.Zero;
                body.IsKinematic = !value;
                body.UseGravity = value;
            }
        }
    }

    public void SetGrade(int grade)
    {
        if (grade < 0 || grade >= _skinGradeInfoList.Count)
        {
            Log.Error($"[CharacterSkin.SetGrade] 지원하지 않는 등급입니다. grade: {grade}");
            return;
        }

        // Grade starts at -1, so the first call for grade 0 gets past this check.
        if (grade == Grade)
            return;

        Grade = grade;
        // Everything is hidden first because a piece may belong to more than one grade. A piece
        // missing from _allPieces would stay visible after a change of grade.
        foreach (var piece in _allPieces)
            piece.Object.SetActive(false);
        if (_skinGradeInfoList[grade]?.SkinObjects is not { } pieces)
        {
            Log.Error($"[CharacterSkin.SetGrade] 등급에 해당하는 스킨조각이 없습니다. grade: {grade}");
            return;
        }

        foreach (var piece in pieces)
            piece.Object.SetActive(true);
        // Tells OnStart that a grade was chosen before it ran, so that it does not put the lowest
        // one back.
        _isChangedGrade = true;
    }

    public void ResetRagdoll() => EnableRagdoll = false;

    public void AddForceToRagdoll(Vector3 force)
    {
        // Without the ragdoll the force is dropped, so EnableRagdoll has to be set first.
        if (_enableRagdoll)
            _hipsTransform?.Object.Get<RigidBody>()?.AddImpulse(force);
    }

    public void SetBodyColor(Material material)
    {
        if (_bodyRenderer.IsAlive())
            _bodyRenderer.Material = material;
        else
            Log.Error("[CharacterSkin.SetBodyColor] Body 렌더러를 찾을 수 없습니다.");
    }

    public void SetMaterialToAllRenderers(Material material)
    {
        foreach (var renderer in _allRenderers.Where(renderer => renderer.IsAlive()))
            renderer.Material = material;
    }

    protected override void OnStart()
    {
        if (!_isChangedGrade)
            SetGrade(MinGrade);
    }

    /// <summary>The pieces that make up one grade.</summary>
    public sealed class SkinGradeInfo
    {
        public List<CharacterSkinPiece> SkinObjects = [];
    }
}
