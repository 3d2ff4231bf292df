/*
 * Keeps an index into a list of texts and opens a list of toggles to change it. Activate puts a
 * huge blocker under the list, copies the template once per option and shows the list; a pick goes
 * through Choose, and a press elsewhere hits the blocker, which calls Close. The blocker's
 * existence is what marks the dropdown as open, so Close must clear it along with the items.
 */
namespace Skarvo.Engine;

/// <summary>Shows the chosen one of several texts, and on a click the list of all.</summary>
public class Dropdown : Control
{
    private const int ListLift = 100;
    private const float BlockerSize = 20_000;

    private readonly List<Toggle> _items = [];
    [Authored] private List<string> _options = [];
    [Authored] private int _value;
    private SceneObject? _blocker;

    public Signal<int> Changed { get; set; } = new();

    public Label? Caption { get; set; }

    /// <summary>Shown, above the rest of the canvas, while the dropdown is open.</summary>
    public RectTransform List { get; set; } = null!;

    /// <summary>An inactive toggle with a label under it, copied beside itself for each option.</summary>
    public Toggle ItemTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options => _options;

    /// <summary>The toggles of the open list.</summary>
    public IReadOnlyList<Toggle> Items => _items;

    public bool IsOpen => _blocker is not null;

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    /// <summary>
    /// Closes first, since open items stand for indices into the old options. The value is clamped
    /// without raising Changed: 4 becomes 2 when three options are left.
    /// </summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        _options = [.. options];
        SetValueSilently(_value);
    }

    public void SetValueSilently(int value)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, where Math.Clamp would throw
        // on a bound of -1.
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
        Caption?.Text = _options.Count > 0 ? _options[_value] : "";
    }

    public void Close()
    {
        if (_blocker is null)
            return;
        foreach (var spent in _items.Select(item => item.Object).Append(_blocker))
        {
            spent.SetActive(false);
            spent.Destroy();
        }

        _items.Clear();
        _blocker = null;
        List.Object.SetActive(false);
    }

    protected override void Activate()
    {
        if (IsOpen)
            return;
        // On a canvas of order 5 the list gets 105 and the blocker 104, so the list meets the
        // pointer before the blocker does.
        var order = (GetInParent<Canvas>()?.SortOrder ?? 0) + ListLift;
        _blocker = CreateBlocker(order - 1);
        (List.Get<Canvas>() ?? List.Object.Add<Canvas>()).SortOrder = order;
        for (var i = 0; i < _options.Count; i++)
            _items.Add(CreateItem(i));
        List.Object.SetActive(true);
        // The scroll position depends on the content's size, so the new items are laid out first.
        // With five options, value 1 scrolls to 0.75, 1 being the top; a single option would
        // divide by zero.
        Layout.Rebuild(List);
        if (_options.Count > 1 && List.GetInChildren<ScrollView>() is { } scroll)
            scroll.VerticalPosition = 1 - _value / (_options.Count - 1f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private Toggle CreateItem(int index)
    {
        var item = ItemTemplate.Instantiate(ItemTemplate.Transform.Parent);
        item.GetInChildren<Label>(includeInactive: true)!.Text = _options[index];
        // Set silently and before Choose is attached, so that marking the current option does not
        // count as a pick.
        item.SetSilently(index == _value);
        item.Changed.Add(Choose);
        item.Object.SetActive(true);
        return item;
    }

    private void Choose(Toggle item)
    {
        // Looked up before Close empties the items; afterwards it would be -1, which clamps to the
        // first option.
        var index = _items.IndexOf(item);
        Close();
        Value = index;
    }

    private SceneObject CreateBlocker(int order)
    {
        var blocker = RectTransform.Create("Blocker", Transform);
        blocker.SizeDelta = new Vector2(BlockerSize);
        blocker.Object.Add<Canvas>(canvas => canvas.SortOrder = order);
        blocker.Object.Add<Button>().Clicked.Add(_ => Close());
        return blocker.Object;
    }
}
