/*
 * Bakes the character's renderers into one mesh per snapshot and redraws each until its lifetime
 * is over. RefreshMeshes supplies the renderers, PlayCapture starts a routine that calls
 * CreateAfterImage at intervals, and OnLateUpdate drops the expired snapshots and draws the rest.
 * Each snapshot takes its material from a pool of clones made in OnStart, so PlayCapture does
 * nothing before that.
 */
namespace Skarvo.Common;

/// <summary>Leaves fading copies of a character's pose behind it.</summary>
public sealed class AfterImageFx : Behaviour
{
    internal Material _originalMat = null!;
    internal int _matPoolingCount = 32;
    internal int _creationsCount = 3;
    internal float _creationsInterval = 0.1f;
    internal float _leftTime = 0.5f;
    internal Color _matPropertyBeginColor = Color.White;
    internal Color _matPropertyFinishColor = Color.Clear;

    private readonly List<MeshData> _datas = [];
    private Material[]? _matList;
    private int _lastUsedMatIndex = -1;
    private Routine? _coroutinePlayCapture;
    private IReadOnlyList<MeshRenderer?> _skinnedRenderList = [];
    private IReadOnlyList<MeshRenderer?> _meshFilterList = [];

    internal IReadOnlyList<MeshData> Snapshots => _datas;

    public void PlayCapture() => PlayCapture(_creationsCount, _creationsInterval, _leftTime);

    /// <summary>A negative interval or lifetime takes the authored one.</summary>
    public void PlayCapture(int count, float interval, float leftTime)
    {
        if (_matList is null)
            return;
        this.SwapCoroutine(
            ref _coroutinePlayCapture,
            Capture(count, interval < 0 ? _creationsInterval : interval, leftTime < 0 ? _leftTime : leftTime));
    }

    public void RefreshMeshes(IReadOnlyList<MeshRenderer?>? skinned, IReadOnlyList<MeshRenderer?>? rigid) =>
        (_skinnedRenderList, _meshFilterList) = (skinned ?? [], rigid ?? []);

    public void CreateAfterImage(float leftTime)
    {
        // The world matrices go into the mesh itself, which is why it is drawn with the identity
        // matrix and stays in place while the character runs on.
        Mesh pose = Mesh.Combine(
            from source in _skinnedRenderList.Concat(_meshFilterList)
            where source.IsAlive() && source.Mesh is not null
            select (source.BakePose(), source.Transform.WorldMatrix));
        _datas.Add(new MeshData(pose, GetNextMaterial(), Clock.Time, leftTime));
    }

    public Material? GetNextMaterial()
    {
        if (_matList is null or [])
            return null;
        // Hands out the clones in turn: with 32 of them, index 31 is followed by 0. A snapshot
        // fades through its material's colour, so the pool must be at least as large as the number
        // of snapshots alive at once for each to fade on its own.
        _lastUsedMatIndex = (_lastUsedMatIndex + 1) % _matList.Length;
        return _matList[_lastUsedMatIndex];
    }

    /// <summary>
    /// The comparison is strict, so a snapshot exactly as old as its lifetime is still drawn, in
    /// the finish colour.
    /// </summary>
    public static bool CheckExpired(MeshData data) => Clock.Time - data.CreatedAt > data.LeftTime;

    protected override void OnStart() =>
        _matList = [.. Enumerable.Range(0, _matPoolingCount).Select(_ => _originalMat.Clone())];

    protected override void OnLateUpdate()
    {
        _datas.RemoveAll(CheckExpired);
        foreach ((Mesh mesh, Material? material, double createdAt, float lifetime) in _datas)
        {
            if (material is null)
                continue;
            // With a lifetime of 0.5, a snapshot 0.25 seconds old gives 0.5, halfway between the
            // two colours.
            float faded = Maths.InverseLerp(0, lifetime, (float)(Clock.Time - createdAt));
            material.Color = Color.Lerp(_matPropertyBeginColor, _matPropertyFinishColor, faded);
            Graphics.DrawMesh(mesh, Matrix4x4.Identity, material, Object.Layer);
        }
    }

    private IEnumerator Capture(int count, float interval, float leftTime)
    {
        // Makes the first snapshot due at once instead of after one interval.
        double last = double.NegativeInfinity;
        while (count > 0)
        {
            // Takes at most one snapshot a frame, so frames longer than the interval stretch the
            // series out and the count is still reached.
            if (Clock.Time - last > interval)
            {
                CreateAfterImage(leftTime);
                last = Clock.Time;
                count--;
            }

            yield return null;
        }
    }

    /// <summary>One snapshot, in world space.</summary>
    public readonly record struct MeshData(Mesh Mesh, Material? Mat, double CreatedAt, float LeftTime);
}
