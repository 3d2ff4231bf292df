/*
 * Checks which copy an ObjectPool hands out, where it stops growing, and how it copes with copies
 * that were reparented or destroyed by their users. A copy counts as free once it is inactive.
 */
namespace Skarvo.Tests;

public sealed class ObjectPoolTests : WorldTest
{
    private readonly SceneObject _template = Template.Build(() => new SceneObject("Spark"));
    private readonly Transform _home;

    public ObjectPoolTests() => _home = new SceneObject("Home").Transform;

    [Fact]
    public void TheEarliestFreeCopyIsReusedAndThePoolGrowsToItsBound()
    {
        var pool = new ObjectPool(_template, initialPoolSize: 2, maxPoolSize: 3, _home);
        SceneObject[] taken = [pool.GetObject(), pool.GetObject(), pool.GetObject()];

        Assert.Equal(3, taken.Distinct().Count(copy => copy.ActiveInHierarchy));
        Assert.Throws<InvalidOperationException>(pool.GetObject);

        // The copies are released in reverse, so getting the first one back shows that pool order
        // decides, not order of release.
        taken[2].SetActive(false);
        taken[0].SetActive(false);
        Assert.Same(taken[0], pool.GetObject());
    }

    [Fact]
    public void AResetRescuesCopiesFromTheSceneAndALostOneIsSkipped()
    {
        var pool = new ObjectPool(_template, initialPoolSize: 2, maxPoolSize: 0, _home);
        var (lost, lent) = (pool.GetObject(), pool.GetObject());
        var borrower = new SceneObject("Runner");
        lent.Transform.SetParent(borrower.Transform);
        lost.DestroyNow();

        // The reset must come before the borrower dies, because destroying a parent takes its
        // children along.
        pool.ResetAllPooledObjects();
        borrower.DestroyNow();

        Assert.Same(lent, pool.GetObject());
        Assert.Contains("index: 0", Assert.Single(TakeErrors()));
    }
}
