namespace Skarvo;

/// <summary>
/// The gold that the runner carries, and the pile on its back that stands for it. The count may be far above
/// what the pile shows; the pile only shrinks once the count falls below its height.
/// </summary>
public sealed class StackPlace : Behaviour
{
    /// <summary>Seconds between the items of a shower of gold.</summary>
    public const double ItemInterval = 0.025;

    private const int _maxCount = 50;
    private const float _yDiff = 0.2f;

    private readonly List<StackableItem> _stackList = [];

    /// <summary>Items on the back, or on their way there.</summary>
    private int _stackHeight;

    [Transient]
    public int StackCount { get; set; }

    /// <summary>Gold is paid off the pile, so without one nothing can be paid, whatever the count.</summary>
    public bool CanPay => StackCount > 0 && _stackHeight > 0;

    public void Init()
    {
        StackCount = Math.Max(0, Common.UserData.StackCount);
        ShowCount();
    }

    /// <summary>Counts gold that no item stands for.</summary>
    public void Add(int amount) => StackCount = StackCount.SaturatingAdd(amount);

    /// <summary>Counts one unit and flies its item to the top of the pile, where it vanishes if that is full.</summary>
    public void DoStack(SceneObject item)
    {
        Add(1);
        ShowCount();
        var gold = item.Get<StackableItem>()!;
        bool hasRoom = _stackHeight < _maxCount;
        if (hasRoom)
            _stackHeight++;
        gold.MoveToPoint(gold.Transform.Position, PointAt(_stackHeight), hasRoom ? () => Land(gold) : null);

        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        if (StackCount % 2 == 0)
            gold.PlayStackSfx();
    }

    /// <summary>Makes one payment, and flies gold to where it is spent.</summary>
    /// <param name="count">The payments made in a row; the steps grow with it.</param>
    /// <param name="onUnstack">Is given the step, and takes what it needs out of the count.</param>
    public void Unstack(Vector3 endPos, int count, Action<int> onUnstack)
    {
        if (_stackList.Count == 0)
            return;

        int step = count switch { <= 10 => 1, <= 20 => 10, <= 30 => 50, _ => 100 };
        bool keepsPile = StackCount - step > _maxCount;
        onUnstack(step);
        if (keepsPile)
            Spend(StackableItem.Take(PointAt(_maxCount)), endPos, isHeard: true);

        for (bool isFirst = true; _stackHeight > StackCount; isFirst = false)
        {
            _stackHeight--;
            if (_stackList.Count > 0)
                Spend(_stackList.Pop(), endPos, isFirst);
        }

        ShowCount();
    }

    /// <summary>The lowest two ride on the back; the rest trail the item two below, so the pile sways.</summary>
    public void FollowStack(StackableItem item)
    {
        if (_stackList.Count < 2)
        {
            item.Transform.SetParent(Transform);
            return;
        }

        item.OnStack = true;
        StartRoutine(item.FollowStack(_stackList[^2].Transform));
    }

    private static void Spend(StackableItem item, Vector3 endPos, bool isHeard)
    {
        item.OnStack = false;
        var body = item.Transform;
        item.MoveToPoint(body.Position, endPos, () => body.SetParent(ArcadeIdleManager.Instance.ObjectPoolLayer));
        if (!isHeard)
            return;
        item.PlayStackSfx();
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
    }

    private void Land(StackableItem item)
    {
        item.Object.SetActive(true);
        item.Transform.Rotation = Quaternion.Euler(90, 0, 0);

        // The runner may have walked on during the flight, and an item fixed to its back would stay that far off.
        item.Transform.Position = PointAt(_stackList.Count + 1);
        FollowStack(item);
        item.ShowStackFx();
        _stackList.Add(item);
    }

    private Vector3 PointAt(int height) => Transform.Position + Vector3.Up * (height * _yDiff);

    private void ShowCount() => ArcadeIdleManager.Instance.IdleUIMain.topview.goldText = $"{StackCount}";
}
