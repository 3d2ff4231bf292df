namespace Skarvo;

/// <summary>A service with one instance, which is found or made on first use and outlives scene loads.</summary>
public abstract class MonoSingleton<T> : Behaviour where T : MonoSingleton<T>, new()
{
    private static T? _shared;
    private static bool _isInitialized;
    private static bool m_ShuttingDown;

    /// <summary>The instance. Once the application is quitting there is none.</summary>
    public static T Shared
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null!;
            }

            if (_shared is not null)
                return _shared;

            _shared = Scenes.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();
            _shared.Initialize();
            return _shared;
        }
    }

    public static bool IsInitialized
    {
        get => _isInitialized;
        set => _isInitialized = value;
    }

    public static void DeleteShared()
    {
        _shared?.Object.SetActive(false);
        _shared?.Object.Destroy();
        _shared = null;
        _isInitialized = false;
        m_ShuttingDown = false;
        Log.Error("!!!DeleteShared!!!");
    }

    protected virtual void InitSingleton()
    {
    }

    protected override void OnCreate()
    {
        _shared ??= (T)this;
        if (_shared == this)
        {
            Initialize();
            return;
        }

        Log.Error($"Another instance of {GetType().Name} is already exist! Destroying self.");
        DestroyNow();
    }

    // The instance outlives every scene, so only the end of the program destroys it.
    protected override void OnDestroy() => m_ShuttingDown |= _shared == this;

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        Object.KeepAcrossScenes();
        InitSingleton();
    }
}
