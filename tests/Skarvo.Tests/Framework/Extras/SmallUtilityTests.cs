/*
 * Covers four small helpers that share nothing but the test world: a point quadtree, a value with
 * a change flag, a runner on a spline and a texture scaler that splits its rows among threads. The
 * scaler tests use Ramp, whose colours encode the position of each pixel, so a wrongly sampled
 * pixel can be told from its colour.
 */
using Nolvanta.Util.Quadtree;

namespace Skarvo.Tests;

public sealed class SmallUtilityTests : WorldTest
{
    /// <summary>
    /// A neighbour across a cell border is not found: (-0.5, 0.5) lies close to "near" at (1, 1)
    /// and still gives null. A position on the border x = 0 finds "low" on the negative side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, "near")]
    [InlineData(4, 4, "far")]
    [InlineData(0, -2, "low")]
    [InlineData(-0.5f, 0.5f, null)]
    [InlineData(9, 0, null)]
    public void The_quadtree_searches_only_the_cell_of_the_position(float x, float y, string? expected)
    {
        var tree = new PointTree<string>(Vector2.Zero, new(8), depthLimit: 2);
        foreach (var (item, at) in new[] { ("near", 1f), ("far", 3f), ("low", -1f), ("removed", 0.5f),
            ("outside", 5f) })
            tree.Add(item, new(at));
        // This item sat exactly on the first row's position, so finding "near" there proves that
        // the removal worked.
        tree.Remove("removed");

        Assert.Equal((expected is not null, expected), (tree.TryGetNearby(new(x, y), out string? found), found));
        // The one error belongs to "outside" at (5, 5). The lookup at (9, 0) adds none of its own.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_buffered_value_is_changed_only_by_another_value()
    {
        var buffered = new BufferedValue<int>(5);
        // Writing the confirmed value straight back assigns an equal value, which must leave the
        // flag down.
        buffered.Value = buffered.Confirm();
        Assert.False(buffered.IsChanged);

        buffered.Value = 6;
        Assert.Equal("6, True", buffered.ToString());
    }

    [Fact]
    public void A_spline_runner_keeps_its_speed_and_leans_with_the_keys()
    {
        var path = new SceneObject("path").Add<Spline>(spline => spline.Points = [Vector3.Zero, new(0, 0, 100)]);
        var runner = new SceneObject("runner").Add<SplineRunner>(runner => runner.spline = path);
        World.Input.PressKey(Key.Right);

        StepSeconds(5);

        // Five seconds bring Z to 50, a speed of 10 along the path, and the held key's sideways
        // shift to X = 12 takes nothing from it.
        Near.Equal(new(12, 0, 50), runner.Transform.Position, 0.05f);
    }

    /// <summary>
    /// The sizes include 211 rows, which eight workers cannot share evenly, and 3 rows, fewer than
    /// the workers.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 50)]
    [InlineData(false, 37, 211)]
    [InlineData(true, 300, 3)]
    public void Rescaling_on_eight_threads_equals_rescaling_on_one(bool useBilinear, int width, int height)
    {
        Texture single = Ramp(), threaded = Ramp();

        TextureScaleUtil.ChangeScale(single, width, height, useBilinear, processors: 1);
        TextureScaleUtil.ChangeScale(threaded, width, height, useBilinear, processors: 8);

        Assert.Equal(single.Pixels, threaded.Pixels);
        var last = threaded.GetColors()[^1];
        // The last pixel samples just short of the far edge: with 3 rows it reads near row 66.7,
        // about 0.67, which is 1 - 1/3.
        Assert.Equal(1 - 1f / width, last.R, 0.02f);
        Assert.Equal(1 - 1f / height, last.G, 0.02f);
    }

    [Fact]
    public void A_refused_size_or_a_failing_worker_is_logged_and_nothing_waits()
    {
        var texture = Ramp();

        TextureScaleUtil.ChangeScale(texture, 10, -1);
        TextureScaleUtil.ChangeScale(new(1, 9), 10, 10);
        // Integer division gives slices of 100 / 8 = 12 rows, so just the second worker, starting
        // at row 12, throws. The call must still return, with false and one logged error.
        bool isDone = TextureScaleUtil.TryInSlices(
            100, 8, rows => ArgumentOutOfRangeException.ThrowIfEqual(rows.Start, 12));

        Assert.Equal((100, false, 3), (texture.Width, isDone, TakeErrors().Length));
    }

    private static Texture Ramp()
    {
        var texture = new Texture(100, 100);
        texture.SetColors(
            100, 100, [.. Enumerable.Range(0, 100 * 100).Select(i => new Color(i % 100 / 99f, i / 100 / 99f, 0))]);
        return texture;
    }
}
