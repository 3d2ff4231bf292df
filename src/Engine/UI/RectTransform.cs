namespace Skarvo.Engine;

/// <summary>A rectangle pinned to its parent's rectangle by anchors. The origin is bottom-left and y runs up.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private Vector2 _anchorMin = Middle;
    [Authored] private Vector2 _anchorMax = Middle;
    [Authored] private Vector2 _pivot = Middle;
    [Authored] private Vector2 _sizeDelta = new(100);
    [Authored] private Vector3 _anchoredPosition;

    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector3 AnchoredPosition3D { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition.AsVector2();
        set => AnchoredPosition3D = new Vector3(value, _anchoredPosition.Z);
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => AnchorSpan + _sizeDelta;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    public Vector3 WorldCenter => TransformPoint(new Vector3(Rect.Center, 0));

    public override Vector3 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>A scale about the centre that only drawing sees, so that a press never moves what it hit.</summary>
    internal float Squash { get; set; } = 1;

    private Vector2 AnchorSpan => _anchorMin != _anchorMax && Parent is RectTransform parent
        ? parent.Size * (_anchorMax - _anchorMin)
        : Vector2.Zero;

    private Vector3 AnchorPoint => Parent is RectTransform parent
        ? new Vector3(parent.Size * (Vector2.Lerp(_anchorMin, _anchorMax, _pivot) - parent._pivot), 0)
        : Vector3.Zero;

    public void SetWidth(float width) => SizeDelta = _sizeDelta with { X = width - AnchorSpan.X };

    public void SetHeight(float height) => SizeDelta = _sizeDelta with { Y = height - AnchorSpan.Y };

    /// <summary>Fills the parent, leaving a margin on every side.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(inset), new Vector2(-inset));
        return this;
    }

    /// <summary>Gives the rectangle a fixed size and puts its pivot at an offset from one anchor.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        MarkMoved();
    }
}
