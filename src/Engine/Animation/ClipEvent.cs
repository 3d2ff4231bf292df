namespace Skarvo.Engine;

/// <summary>A call that a clip makes, at a given second, on a component of the object that plays it.</summary>
public sealed class ClipEvent
{
    private readonly Action<SceneObject> _deliver;

    private ClipEvent(float time, Action<SceneObject> deliver) => (Time, _deliver) = (time, deliver);

    public float Time { get; }

    /// <summary>An event that is dropped where the object has no <typeparamref name="T"/>.</summary>
    public static ClipEvent For<T>(float time, Action<T> call) where T : Component => new(time, owner =>
    {
        if (owner.Get<T>() is { } receiver)
            call(receiver);
    });

    internal void Raise(SceneObject owner)
    {
        try
        {
            _deliver(owner);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
