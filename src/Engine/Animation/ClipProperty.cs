/*
 * Gives a clip access to one value of an object through three delegates: Find picks the target,
 * Read packs its value into a Vector4 and Write unpacks one again. Read and Write cast their
 * argument, so they must get what Find of the same instance returned, and Find may give null.
 * ClipTrack.Sample calls Blend to mix neighbouring samples.
 */
namespace Skarvo.Engine;

/// <summary>Something that a clip can key. Every value travels as a <see cref="Vector4"/>.</summary>
public sealed class ClipProperty
{
    public static readonly ClipProperty Position = new(
        owner => owner.Transform,
        target => new Vector4(((Transform)target).LocalPosition, 0),
        (target, value) => ((Transform)target).LocalPosition = value.AsVector3());

    /// <summary>The local rotation, as a quaternion.</summary>
    public static readonly ClipProperty Rotation = new(
        owner => owner.Transform,
        target => ((Transform)target).LocalRotation.AsVector4(),
        (target, value) => ((Transform)target).LocalRotation = value.AsQuaternion());

    public static readonly ClipProperty Scale = new(
        owner => owner.Transform,
        target => new Vector4(((Transform)target).LocalScale, 0),
        (target, value) => ((Transform)target).LocalScale = value.AsVector3());

    /// <summary>
    /// A flag blends like a number, so between a 0 key and a 1 key the object switches on only once
    /// the blend passes 0.5; exactly 0.5 still means off.
    /// </summary>
    public static readonly ClipProperty Active = new(
        owner => owner,
        target => ((SceneObject)target).ActiveSelf ? Vector4.One : Vector4.Zero,
        (target, value) => ((SceneObject)target).SetActive(value.X > 0.5f));

    public static readonly ClipProperty Tint = new(
        owner => owner.Get<ITinted>(),
        target => ((ITinted)target).Color.ToVector4(),
        (target, value) => ((ITinted)target).Color = Color.From(value));

    /// <summary>The opacity of the object's group if it has one, and otherwise that of its colour.</summary>
    public static readonly ClipProperty Alpha = new(
        owner => (object?)owner.Get<IFaded>() ?? owner.Get<ITinted>(),
        target => new Vector4(target is IFaded group ? group.Alpha : ((ITinted)target).Color.A),
        (target, value) => SetAlpha(target, Maths.Clamp01(value.X)));

    public static readonly ClipProperty FieldOfView =
        Of<Camera>(camera => camera.FieldOfView, (camera, degrees) => camera.FieldOfView = degrees);

    private ClipProperty(Func<SceneObject, object?> find, Func<object, Vector4> read, Action<object, Vector4> write) =>
        (Find, Read, Write) = (find, read, write);

    internal Func<SceneObject, object?> Find { get; }

    internal Func<object, Vector4> Read { get; }

    internal Action<object, Vector4> Write { get; }

    /// <summary>Makes a number on any component keyable. Keep the result: clips blend only the same instance.</summary>
    public static ClipProperty Of<T>(Func<T, float> get, Action<T, float> set) where T : Component => new(
        owner => owner.Get<T>(),
        target => new Vector4(get((T)target)),
        (target, value) => set((T)target, value.X));

    /// <summary>
    /// A quaternion and its negation are the same turn, so a negative dot product flips the target
    /// to take the shorter way. Without the flip, halfway from (0,0,0,1) to (0,0,0,-1) would be a
    /// zero vector, which cannot be normalised. Rotation is recognised by instance, so another
    /// property holding a quaternion would be blended plainly.
    /// </summary>
    internal Vector4 Blend(Vector4 from, Vector4 to, float amount) => this == Rotation
        ? Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, amount))
        : Vector4.Lerp(from, to, amount);

    private static void SetAlpha(object target, float alpha)
    {
        // Tests for a group first, in the order that Find and Read of Alpha use, so the value read
        // and the value written belong to the same component.
        if (target is IFaded group)
            group.Alpha = alpha;
        else if (target is ITinted tinted)
            tinted.Color = tinted.Color.WithAlpha(alpha);
    }
}
