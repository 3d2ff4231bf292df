/*
 * Breaks the wall once, when a collider on a player, enemy or ally bullet layer touches it or
 * Brickbreak is called directly. Brickbreak throws the bricks, starts the fragments shrinking and
 * adds the sound and the burst, while IsHit turns away later calls.
 */
namespace Skarvo;

/// <summary>
/// A wall that bursts into bricks. Whether it also hurts is settled by the runner's clash with its host.
/// </summary>
public sealed class AI_Wall : BaseEnemyAI
{
    private const float BlastHeight = 2.4f;
    private const float BlastForce = 800;
    private const float BlastRadius = 3;
    private const float SoundVolume = 0.5f;

    public int PlayerLayerMask;
    public int EnemyLayerMask;
    public int AllyBulletLayerMask;
    public List<RigidBody> pieces = [];
    public List<Wall_Fragments> fragments = [];

    public bool IsHit { get; private set; }

    public void Brickbreak(Vector3 collisionPos)
    {
        if (IsHit)
            return;
        IsHit = true;

        // The sideways place comes from whatever hit the wall, the height and depth from the wall
        // itself: a hit at X 1.5 on a wall at (0, 0, 40) centres the blast on (1.5, 2.4, 40).
        Vector3 center = (hostUnit.Transform.Position + new Vector3(0, BlastHeight, 0)) with { X = collisionPos.X };
        Bricks.Blast(pieces, BlastForce, center, BlastRadius);
        foreach (Wall_Fragments fragment in fragments)
            fragment.StartShrink();

        SoundManager.Shared.PlaySfx(BattleManager.Shared.sfx_breakWall, SoundVolume);
        if (hostUnit.CreateEffect("FX_hit_07", null, E_PosRef.NONE, false) is { } burst)
        {
            burst.Transform.Position = center;
            burst.Transform.LocalScale = new Vector3(2);
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsOn(PlayerLayerMask | EnemyLayerMask | AllyBulletLayerMask))
            Brickbreak(other.Transform.Position);
    }
}
