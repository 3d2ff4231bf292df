/*
 * Checks rotations, damping, seeded chance, curves and splines against values worked out by hand;
 * the tests share no state of their own.
 */
namespace Skarvo.Tests;

public sealed class MathsTests : WorldTest
{
    /// <summary>
    /// Roll turns about the forward axis and leaves it in place, so the z angle is checked only by
    /// reading the angles back.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    [InlineData(315, 180, 350, 0, 0.7071f, -0.7071f)]
    public void Euler_angles_roll_then_pitch_then_yaw_and_read_back(
        float x, float y, float z, float fx, float fy, float fz)
    {
        var rotation = Quaternion.Euler(x, y, z);

        Near.Equal(new(fx, fy, fz), rotation.Rotate(Vector3.Forward));
        Near.Equal(new(x, y, z), rotation.EulerAngles, 0.05f);
        // Look is given a vector of length 3, so it must not depend on a unit direction.
        Near.Equal(new(fx, fy, fz), Quaternion.Look(new Vector3(fx, fy, fz) * 3).Rotate(Vector3.Forward));
    }

    [Fact]
    public void Smooth_damp_ignores_an_empty_frame_and_arrives_without_overshooting()
    {
        // A frame of no length must change neither value nor velocity. The speed of 500 is then
        // carried into the loop, where it would overshoot 1 if it were not held back.
        float velocity = 500, value = Maths.SmoothDamp(0, 1, ref velocity, 0.1f, delta: 0);
        Assert.Equal((0, 500), (value, velocity));

        for (int i = 0; i < 60; i++)
            Assert.InRange(value = Maths.SmoothDamp(value, 1, ref velocity, 0.1f, 1f / 60), 0, 1);
        Assert.Equal(1, value, 1e-3f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers_whatever_the_cosmetics_draw()
    {
        int[] Draw(bool withCosmetics)
        {
            using var world = new World(new(DataFolder) { Seed = 5 });
            if (withCosmetics)
                Chance.Cosmetic.Next();
            // The numbers are drawn into the array before the world is disposed on return.
            return [.. Enumerable.Range(0, 50).Select(_ => Chance.Range(1, 4))];
        }

        Assert.Equal(Draw(false), Draw(true));
        // The upper bound of Range is exclusive, so 4 never appears.
        Assert.Equal([1, 2, 3], Draw(false).Distinct().Order());
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 4)]
    [InlineData(1.5f, 4)]
    [InlineData(9, 1)]
    public void A_smooth_curve_clamps_and_stays_level_between_equal_keys(float time, float expected) =>
        Assert.Equal(expected, Curve.Smooth((0, 0), (1, 4), (2, 4), (3, 1)).Evaluate(time), 1e-4f);

    [Fact]
    public void A_spline_is_sampled_by_distance_not_by_point()
    {
        var spline = new SceneObject("path")
            .Add<Spline>(path => path.Points = [new(0, 0, 0), new(30, 0, 0), new(100, 0, 0)]);
        spline.Transform.Position = new(0, 5, 0);

        Assert.Equal(100, spline.Length, 0.01f);
        // Half of the length is x = 50; going by points would give the middle one, x = 30. The y
        // of 5 comes from the transform.
        Near.Equal(new(50, 5, 0), spline.PositionAt(0.5f), 0.05f);
        Near.Equal(new(100, 5, 0), spline.PositionAt(2));
        Near.Equal(Vector3.Right, spline.RotationAt(1).Rotate(Vector3.Forward));
    }
}
