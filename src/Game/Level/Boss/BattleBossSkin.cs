namespace Skarvo;

/// <summary>The root of a boss's model, which goes limp and grey when the boss dies.</summary>
public sealed class BattleBossSkin : Behaviour
{
    private const float KnockAwaySpeed = 150;
    private const float MaxSpin = 20;

    internal Animator _animator = null!;
    internal SceneObject _model = null!;
    internal RigidBody? _rootBone;
    internal Transform? bossCriticalPos;
    internal List<SceneObject> _fxList = [];
    internal List<RigidBody> rigidbodys = [];
    internal List<Renderer> renderers = [];

    public Animator Animator => _animator;

    public SceneObject Model => _model;

    /// <summary>Lets go of the bones and hurls them down the track.</summary>
    public void Ragdollify()
    {
        if (rigidbodys.Count == 0)
            return;

        _animator.Enabled = false;
        foreach (var body in rigidbodys)
        {
            body.IsKinematic = false;
            body.Velocity += new Vector3(Chance.Range(-20f, 20f), Chance.Range(0f, 40f), KnockAwaySpeed);
            body.AngularVelocity += Chance.InsideUnitSphere * MaxSpin;
        }
    }

    public void ChangeToDeadMaterial()
    {
        if (BattleManager.Shared.data_StageConfig.deadMat_boss is not { } dead || renderers.Count == 0)
            return;

        foreach (var renderer in renderers)
            renderer.Material = dead;
        foreach (var effect in _fxList)
            effect?.SetActive(false);
    }

    /// <summary>For authoring: takes the ragdoll's bodies from the model.</summary>
    public void AddRigidbodies()
    {
        rigidbodys = [.. _model.GetAllInChildren<RigidBody>()];
        _rootBone = rigidbodys.FirstOrDefault();
    }

    /// <summary>For authoring: takes the body's renderers from the model.</summary>
    public void AddRenderers() => renderers = [.. _model.GetAllInChildren<MeshRenderer>()];

    protected override void OnCreate()
    {
        foreach (var body in rigidbodys)
            body.IsKinematic = true;
    }
}
