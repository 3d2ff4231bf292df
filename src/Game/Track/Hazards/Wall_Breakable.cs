/*
 * Lets the stack's bricks go at the first contact from a player or enemy layer; IsHit turns away
 * later ones.
 */
namespace Skarvo;

/// <summary>A stack that is no enemy: it only tumbles.</summary>
public sealed class Wall_Breakable : Behaviour
{
    private const float BlastForce = 1000;
    private const float BlastRadius = 5;

    public int PlayerLayerMask;
    public int EnemyLayerMask;
    public List<RigidBody> pieces = [];

    public bool IsHit { get; private set; }

    public void Brickbreak(Vector3 collisionPos)
    {
        if (IsHit)
            return;
        IsHit = true;
        // The blast is centred on the given position itself, and bricks beyond the radius are
        // freed but not thrown.
        Bricks.Blast(pieces, BlastForce, collisionPos, BlastRadius);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsOn(PlayerLayerMask | EnemyLayerMask))
            Brickbreak(other.Transform.Position);
    }
}
