namespace Skarvo;

/// <summary>Something with a level that can be hit and die: the runner, and everything that it clashes with.</summary>
public partial class Unit : BattleObject
{
    /// <summary>For an enemy also its worth: the damage that a hit deals to it, and the levels that it gives.</summary>
    public int initialLevel = 1;

    public int level = 1;
    public E_UnitType unitType;
    public float moveSpeed = 5;

    /// <summary>An unforced death leaves it alive at level 1.</summary>
    public bool isNotDie;

    public Animator? animator;
    public Collider? hitCollider;
    public RigidBody? rigid;
    public SceneObject? model;
    public Transform? t_body;

    public Signal<int> hitEvent = new();
    public Signal collisedEvent = new();
    public Signal dieEvent = new();

    private bool __alive = true;
    private E_Camp __camp;

    public bool isAlive
    {
        get => __alive;
        protected set
        {
            __alive = value;
            hitCollider?.Enabled = value;
        }
    }

    public bool isDead => !__alive;

    public bool IsTurnGrayWhenDie { get; set; } = true;

    public E_Camp camp
    {
        get => __camp;
        set
        {
            __camp = value;
            if (value != E_Camp.NONE)
                MoveToLayer(Layers.Of(value == E_Camp.ALLY ? "Ally" : "Enemy"));
        }
    }

    /// <summary>Gives the levels lost, counting one less for a unit that survives.</summary>
    public virtual int HitDamage(int damage)
    {
        int taken = Math.Min(level, damage);
        level -= taken;
        if (level <= 0 && isAlive)
            Die();

        int result = isAlive ? taken - 1 : taken;
        hitEvent.Raise(result);
        return result;
    }

    public virtual bool Die() => Die(force: false);

    public virtual bool Die(bool force)
    {
        if (isNotDie && !force)
        {
            level = 1;
            return false;
        }

        isAlive = false;
        dieEvent.Raise();
        if (IsTurnGrayWhenDie)
            TurnGrayAllMaterials();
        return true;
    }

    public virtual void SetLevel(int level) => this.level = level;

    public virtual void LevelUp(int levelDelta) => SetLevel(int.CreateSaturating((long)level + levelDelta));

    public void ResetUnit() => isAlive = true;

    public void CollisedWithPlayer() => collisedEvent.Raise();

    public void TurnGrayAllMaterials()
    {
        if (model.IsAlive() && model.Get<Renderer>() is { } renderer)
            renderer.Material = BattleManager.Shared.deadMat;
    }

    protected override void OnStart()
    {
        rigid = Get<RigidBody>();
        hitCollider = GetAll<Collider>().LastOrDefault();
    }

    private void MoveToLayer(int layer)
    {
        Object.Layer = layer;
        if (hitCollider is null)
            return;
        hitCollider.Object.Layer = layer;
        foreach (Transform child in hitCollider.Transform.Children)
            child.Object.Layer = layer;
    }
}
