/*
 * Moves a target with SimpleTransformer2 and compares its pose at chosen moments with values
 * worked out by hand. The constructor gives the animator a small set of keyed poses and curves,
 * which the tests name by key. Each test then starts one change, steps the world past its duration
 * and checks the landing, the logged errors or the callback count.
 */
using static Nolvanta.Util.SimpleTransformer2;

namespace Skarvo.Tests;

public sealed class SimpleTransformerTests : WorldTest
{
    private readonly Transform _target;
    private readonly SimpleTransformer2 _animator;
    private int _callbacks;

    public SimpleTransformerTests()
    {
        _target = new SceneObject("target").Transform;
        _animator = new SceneObject("animator").Add<SimpleTransformer2>();
        // The key "end" occurs twice with a null between. The tests land on (10, 0, 0), so the
        // null entry is passed over and the later duplicate wins.
        _animator._infos = [Pose("end", new(-1, 0, 0)), null, Pose("end", new(10, 0, 0)), Pose("top", new(5, 8, 0))];
        _animator._curves = [new("even", Curve.Linear((0, 0), (1, 1))),
            new("over", Curve.Smooth((0, 0), (0.5f, 1.2f), (1, 1)))];
    }

    /// <summary>
    /// Half way, "over" stands at 1.2, which takes X from 0 to 12 unclamped and to 10 clamped. The
    /// pose also holds a yaw of 90 degrees, but Rotation is not among the options and stays at
    /// identity.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 12)]
    public void A_change_touches_only_its_channels_and_overshoots_only_unclamped(bool isClamped, float halfway)
    {
        _animator.Change(_target, EOption.Position | EOption.Scale, 1, "end", "over", () => _callbacks++, isClamped);

        StepSeconds(0.5);
        Assert.Equal(halfway, _target.Position.X, 0.05f);
        StepSeconds(0.6);

        Assert.Equal((new(10, 0, 0), new(2), Quaternion.Identity, 1),
            (_target.Position, _target.LocalScale, _target.Rotation, _callbacks));
    }

    /// <summary>
    /// Blank keys are reported before any key is looked up: in the second row "lost" does not
    /// exist, yet the blank curve is named. A refusal returns null and still runs the callback
    /// once.
    /// </summary>
    [Theory]
    [InlineData(1, "", "", "", "시작 정보의 키가 없습니다.")]
    [InlineData(1, "lost", "end", "", "커브 정보의 키가 없습니다.")]
    [InlineData(1, "top", "lost", "even", "끝 정보를 찾을 수 없습니다. key: lost")]
    [InlineData(8, "top", "end", "even", "해당 옵션을 실행할 수 없습니다. option: 8")]
    public void A_refused_change_names_its_first_fault_and_calls_back(
        int option, string begin, string end, string curve, string fault)
    {
        Assert.Null(_animator.Change(_target, (EOption)option, 1, begin, end, curve, () => _callbacks++));

        Assert.Equal([$"[SimpleTransformer2.Change] {fault}"], TakeErrors());
        Assert.Equal(1, _callbacks);
    }

    /// <summary>
    /// At half time a quadratic curve weighs its points 0.25, 0.5 and 0.25, so Y is 0.5 * 8 = 4.
    /// The range of "end" spreads X and Z but has no height.
    /// </summary>
    [Theory]
    [InlineData(EUpdateOption.Update)]
    [InlineData(EUpdateOption.FixedUpdate)]
    public void A_flight_bends_towards_its_middle_pose_and_lands_inside_its_range(EUpdateOption clock)
    {
        _animator.ChangeRangePositionBezier(_target, clock, 1, "top", default, "end", new(2, 0, 2), "even");

        StepSeconds(0.5);
        Assert.Equal(4, _target.Position.Y, 0.05f);
        StepSeconds(0.6);

        Assert.True(new Bounds(new(10, 0, 0), new(2, 0, 2)).Contains(_target.Position));
    }

    [Fact]
    public void A_shake_takes_one_extra_segment_to_come_home()
    {
        _animator.Shake(_target, duration: 3, shakingCount: 3, maxRange: 4, rangeRatio: 0.5f, toSmall: true);

        // Each sample falls in the next segment: the range starts at 4 and halves to 2 and 1, then
        // the fourth segment returns to the origin. Rounding absorbs the small drift of the
        // sampling.
        float[] distances = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            Step(61);
            return MathF.Round(_target.Position.Length());
        })];

        Assert.Equal([4, 2, 1, 0], distances);
    }

    private static SimpleTransformInfo Pose(string key, Vector3 position) =>
        new SceneObject(key).Add<SimpleTransformInfo>(pose =>
            (pose.Key, pose.Transform.Position, pose.Transform.LocalScale, pose.Transform.EulerAngles) =
                (key, position, new(2), new(0, 90, 0)));
}
