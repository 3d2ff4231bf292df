namespace Skarvo.Engine;

/// <summary>A piece of data on a scene object. One that acts is a <see cref="Behaviour"/>.</summary>
/// <remarks>A constructor runs before the component has its object: do set-up in <c>OnCreate</c>.</remarks>
public abstract class Component : Entity
{
    [Transient]
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    [Transient]
    internal bool IsBeingAuthored { get; set; }

    private protected sealed override SceneObject Holder => Object;

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    public override void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException($"{Name} cannot lose its transform; destroy the object instead.");

        Retire();
        Object.Remove(this);
    }

    internal virtual void Retire() => IsDestroyed = true;
}
