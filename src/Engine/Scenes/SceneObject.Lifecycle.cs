namespace Skarvo.Engine;

public sealed partial class SceneObject
{
    private bool _isDying;

    // The active flag has changed and the behaviours are yet to hear of it, as the hooks above them run first.
    private bool _isUnsettled;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a template, or of a scene still being built: it is in no scene and no hook runs.</summary>
    public bool IsDormant { get; private set; }

    private bool ShouldBeActive =>
        ActiveSelf && !IsDormant && !_isDying && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    public void SetActive(bool isActive)
    {
        if (isActive == ActiveSelf)
            return;

        ActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Brings dormant trees to life together, so that each one's hooks find the others active.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.LeaveDormancy();
            if (root.Transform.Parent is null)
                World.Current.Graph.Roots.Add(root);
            root.SpreadActive();
        }

        foreach (var root in roots)
            root.RefreshBehaviours();
    }

    internal void RefreshActive()
    {
        SpreadActive();
        RefreshBehaviours();
    }

    public override void DestroyNow()
    {
        if (_isDying || IsDestroyed)
            return;

        _isDying = true;
        RefreshActive();
        RetireTree();
        Transform.Unlink();
    }

    private void LeaveDormancy()
    {
        IsDormant = false;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Object.LeaveDormancy();
    }

    private void SpreadActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        _isUnsettled = true;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Object.SpreadActive();
    }

    private void RefreshBehaviours()
    {
        if (!_isUnsettled)
            return;

        _isUnsettled = false;
        for (int i = 0; i < _components.Count; i++)
            (_components[i] as Behaviour)?.Refresh();

        // A hook may move objects elsewhere. Settled ones are passed over, so start over rather than skip one.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Object.RefreshBehaviours();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void RetireTree()
    {
        // The transform is first in the list and last to go, so that the others can still use it.
        for (int i = 1; i < _components.Count; i++)
            _components[i].Retire();
        foreach (var child in Transform.Children.ToArray())
            child.Object.RetireTree();
        Transform.Retire();
        IsDestroyed = true;
    }
}
