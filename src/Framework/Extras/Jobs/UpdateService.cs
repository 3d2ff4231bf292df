using System.Runtime.CompilerServices;

namespace Nolvanta.Util;

/// <summary>Advances every registered job once a frame, across scene loads and also at time scale 0.</summary>
public sealed class UpdateService : Behaviour
{
    private static readonly Dictionary<int, (IEnumerator Job, Action<int>? Callback)> jobs = [];

    // Keys are counted out rather than hashed, so two jobs never share one. 0 is left for "no job".
    private static readonly ConditionalWeakTable<IEnumerator, StrongBox<int>> keyOfJob = [];
    private static int lastKey;

    private static int[] keys = new int[4];
    private static UpdateService? instance;

    private int cntJob;

    /// <summary>Runs the job's first step at once. The callback gets the key when the job has run to its end.</summary>
    public static int AddJob(IEnumerator job, Action<int>? callback = null)
    {
        if (job is null)
            throw new ArgumentException("UpdateService : job is null");

        if (!instance.IsAlive())
            new SceneObject(nameof(UpdateService)).Add<UpdateService>().Object.KeepAcrossScenes();

        int key = keyOfJob.GetValue(job, static _ => new(++lastKey)).Value;
        if (job.MoveNext())
            jobs[key] = (job, callback);
        else
            callback?.Invoke(key);
        return key;
    }

    public static bool ContainsJob(int key) => jobs.ContainsKey(key);

    /// <summary>The job's callback is not called.</summary>
    public static bool RemoveJob(int key) => jobs.Remove(key);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Destroy();
        else
            instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (instance != this)
            return;

        // A snapshot, because steps and callbacks add and remove jobs.
        cntJob = jobs.Count;
        if (keys.Length < cntJob)
            keys = new int[Capacities.GetOptimalCapacity(cntJob)];
        jobs.Keys.CopyTo(keys, 0);
        foreach (int key in keys.AsSpan(0, cntJob))
            UpdateJob(key);
    }

    private static void UpdateJob(int key)
    {
        try
        {
            if (!jobs.TryGetValue(key, out var entry) || entry.Job.MoveNext())
                return;

            jobs.Remove(key);
            entry.Callback?.Invoke(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            jobs.Remove(key);
        }
    }
}
