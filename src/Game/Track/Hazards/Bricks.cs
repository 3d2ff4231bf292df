namespace Skarvo;

internal static class Bricks
{
    /// <summary>Lets every brick go, and throws those within the radius.</summary>
    public static void Blast(List<RigidBody> bricks, float force, Vector3 center, float radius)
    {
        foreach (RigidBody brick in bricks)
        {
            brick.IsKinematic = false;
            brick.AddExplosionForce(force, center, radius);
        }
    }
}
