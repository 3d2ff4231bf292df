/*
 * Moves one item of gold. MoveToPoint starts a flight of 20 frames, which deactivates the item on
 * arrival and then runs the callback; StackPlace uses that to put it on the pile or to park it
 * under the pool layer. On the pile, the FollowStack routine makes it trail another item for as
 * long as OnStack is true.
 */
namespace Skarvo;

/// <summary>One pooled bar of gold, which tumbles along an arc onto the pile or off it.</summary>
public sealed class StackableItem : Behaviour
{
    public const string PoolName = "Gold";

    private const int FlightFrames = 20;
    private const float ArcHeight = 10;
    private const float FollowShare = 0.8f;
    private const float SoundVolume = 0.15f;

    internal SceneObject _stackFx = null!;
    internal AudioClip? _goldStackSfx = null;

    /// <summary>It is trailing an item below it.</summary>
    [Transient]
    public bool OnStack { get; set; }

    public static StackableItem Take(Vector3 position)
    {
        var item = ObjectPoolingManager.Instance.GetObject(PoolName)!;
        item.Transform.Position = position;
        return item.Get<StackableItem>()!;
    }

    public static Vector3 BezierCurve(Vector3 startPos, Vector3 middlePos, Vector3 endPos, float deltaTime) =>
        MathUtil.Calc_Bezier(startPos, middlePos, endPos, Maths.Clamp01(deltaTime));

    /// <param name="onStack">Runs on landing, when the item has just gone back to its pool.</param>
    public void MoveToPoint(Vector3 startPos, Vector3 endPos, Action? onStack) =>
        StartRoutine(Co_Fly(startPos, endPos, onStack));

    public IEnumerator FollowStack(Transform lastItemPos)
    {
        yield return CoroutineUtil.WaitForFixedUpdate;
        while (OnStack)
        {
            var position = Transform.Position;
            // Each physics step closes 80% of the sideways gap: 1 unit behind a resting item
            // becomes 0.2, then 0.04. Y is kept, so the item stays at the height it was given on
            // landing.
            Transform.Position = Vector3.Lerp(position, lastItemPos.Position, FollowShare) with { Y = position.Y };
            yield return CoroutineUtil.WaitForFixedUpdate;
        }
    }

    public void ShowStackFx() => _stackFx.Restart();

    public void PlayStackSfx() => SoundManager.Shared.PlaySfx(_goldStackSfx, SoundVolume);

    protected override void OnDisable() => OnStack = false;

    private IEnumerator Co_Fly(Vector3 start, Vector3 end, Action? onLand)
    {
        _stackFx.SetActive(false);
        var middle = (start + end) / 2 + Vector3.Up * ArcHeight;
        for (int frame = 1; frame <= FlightFrames; frame++)
        {
            // Counting from 1 makes t run from 0.05 to exactly 1, so the last frame lies on the
            // end point.
            float t = (float)frame / FlightFrames;
            // The turn is made anew each frame and grows from 18 to 360 degrees, so the tumbling
            // speeds up towards landing.
            Transform.Rotate(new Vector3(t * 360, 0, 0));
            Transform.Position = BezierCurve(start, middle, end, t);
            yield return null;
        }

        // Deactivating must come before the callback: OnDisable clears OnStack, while landing on
        // the pile reactivates the item and may set OnStack again.
        Object.SetActive(false);
        onLand?.Invoke();
    }
}
