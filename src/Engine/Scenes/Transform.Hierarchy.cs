/*
 * Keeps the two ends of a parent link, Parent and the parent's child list, in step. SetParent
 * makes the whole move: it reads the world pose, calls Unlink and Link, then writes the pose back
 * in the new parent's space. Parentless objects stand in the world's list of roots instead, unless
 * they are dormant.
 */
namespace Skarvo.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Index it on hot paths: enumerating an interface allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; out-of-range values go to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            // Removing first leaves one fewer: of three children, one that is set to 5 is clamped
            // to 2 and lands last.
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // IsUnder is true for the transform itself too, so this bars loops, in which Root and
        // IsUnder would recurse without end.
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new ArgumentException($"{Name} cannot become a child of {parent.Name}.", nameof(parent));

        // Read while the old parent still holds, because these getters go through Parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale, fallback: LocalScale);
        }

        Object.RefreshActive();
    }

    /// <summary>True also for the ancestor itself.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names separated by "/", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        // The first child of that name decides: with two called "arm", "arm/hand" is looked for
        // only in the first.
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>
    /// Does not take the transform out of an earlier parent's list, so Unlink has to come first for
    /// one that is linked.
    /// </summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (!Object.IsDormant)
            World.Current.Graph.Roots.Add(Object);
        MarkMoved();
    }

    internal void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (!Object.IsDormant)
            World.Current.Graph.Roots.Remove(Object);
    }
}
