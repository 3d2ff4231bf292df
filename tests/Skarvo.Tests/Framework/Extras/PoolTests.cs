/*
 * Checks the life of pooled items: which events they get, in what order they go out, and how the
 * pool's size changes. Items come from one template and note their events in Life, so a test can
 * read their whole history as text. Destroyed items are checked after a Step.
 */
namespace Skarvo.Tests;

public sealed class PoolTests : WorldTest
{
    /// <summary>
    /// A field initializer runs before the base constructor, so it must not rely on anything
    /// WorldTest sets up there.
    /// </summary>
    private readonly Item _template = Template.Build(() => new SceneObject("item").Add<Item>());

    [Fact]
    public void Items_pass_through_their_events_and_the_last_returned_goes_out_first()
    {
        var pool = new ObjectPool<Item>(_template, initParent: null, capacity: 2);
        Item first = pool.Get()!, second = pool.Get()!;
        Assert.Null(pool.Get(increaseCapacity: false));
        var third = pool.Get()!;

        pool.Return(first);
        pool.Return(second);
        // The second return of the same item must have no effect; otherwise it could be handed out
        // twice.
        second.OwnPool!.Return(second);
        pool.Terminate(third);
        Step();

        Assert.Same(second, pool.Get());
        Assert.Equal((3, 1, 1), (pool.Capacity, pool.ActiveCount, pool.InactiveCount));
        // Items made ahead are put away at once, hence "made back" before the first "out". The
        // third was made on demand and went straight out, and ending it while in use returns it
        // first.
        Assert.Equal(("made back out back ", false), (first.Life, first.Object.ActiveSelf));
        Assert.Equal(("made out back gone ", null, true), (third.Life, third.OwnPool, third.IsDestroyed));
    }

    /// <summary>
    /// Asking for 12 raises the capacity but makes no items ahead. Asking for 4 with 5 in use, or
    /// for int.MaxValue, leaves the pool as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 5, 5)]
    [InlineData(5, 12, 12, 10)]
    [InlineData(5, 4, 10, 10)]
    [InlineData(0, int.MaxValue, 10, 10)]
    public void Resizing_drops_only_idle_items(int taken, int asked, int capacity, int count)
    {
        var pool = new ObjectPool<Item>(_template, initParent: null, capacity: 10);
        for (int i = 0; i < taken; i++)
            pool.Get();

        pool.Resize(asked, trimExcess: true);
        Step();

        Assert.Equal((capacity, count), (pool.Capacity, pool.Count));
        // Counts the items left in the scene, so a trimmed item must really be destroyed and not
        // just forgotten.
        Assert.Equal(count, Scenes.FindAll<Item>(includeInactive: true).Count());
    }

    [Fact]
    public void A_failing_generator_yields_no_item()
    {
        var pool = new ObjectPool<Item>(_template, _ => throw new InvalidOperationException(), capacity: 2);

        Assert.Null(pool.Get());
        // Filling the capacity of 2 fails twice and Get once more, which makes three errors; the
        // exceptions are logged and not passed on.
        Assert.Equal((0, 3), (pool.Count, TakeErrors().Length));
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Resize(-1));
    }

    private sealed class Item : Component, IPoolObject
    {
        public string Life { get; private set; } = "";
        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Life += "made ";
        public void OnGet() => Life += "out ";
        public void OnReturn() => Life += "back ";
        public void OnTerminate() => Life += "gone ";
    }
}
