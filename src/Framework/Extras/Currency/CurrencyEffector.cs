/*
 * Keeps the pool of icons and the two points between which bursts run. Init comes first: it
 * creates the helper that turns world positions into anchored ones and fills the pool.
 * TakeParticles then lends icons to Play, marking them as used, and CurrencyParticle.Init gives
 * them back, either on arrival or through HideAllParticle. The points can be moved between bursts
 * with the two Set methods.
 */
namespace Nolvanta.UI;

/// <summary>Lets icons spring out from one point, scatter, and fly into another.</summary>
public sealed partial class CurrencyEffector : Behaviour
{
    internal bool _autoInitOnStart;
    internal int _particleCount = 100;
    internal bool _autoGenerate = true;
    internal int _autoGenerateCount = 50;
    internal int _autoGenerateMaxCount = 300;
    internal CurrencyParticle? _particleOrigin;
    internal List<CurrencyParticle> _particleList = [];
    internal RectTransform? _spread_CenterPoint;
    internal RectTransform? _absorb_CenterPoint;

    /// <summary>
    /// Where the last search stopped. The next one starts behind it, so the icons take turns.
    /// </summary>
    private int _lastUsedPartialIndex;
    private RectTransform? _calcSupportRTF;

    /// <summary>Raised for each icon that arrives.</summary>
    public Signal OnAbsorbParticle { get; } = new();

    public void Init()
    {
        // Can be called again: the helper is kept, dead icons are dropped and the pool is only
        // topped up. If it already holds enough, the count is zero or negative and nothing is
        // made.
        _calcSupportRTF ??= RectTransform.Create("CalcSupport", Transform);
        _calcSupportRTF.Object.SetActive(false);
        _particleList.RemoveAll(particle => !particle.IsAlive());
        GeneratePartial(_particleCount - _particleList.Count);
    }

    public void GeneratePartial(int count)
    {
        // Makes nothing once the origin is gone, so callers may get fewer icons than they asked
        // for.
        for (int i = 0; i < count && _particleOrigin.IsAlive(); i++)
        {
            var particle = _particleOrigin.Instantiate(Transform);
            particle.Init();
            _particleList.Add(particle);
        }
    }

    public void HideAllParticle()
    {
        // The routines are stopped first, so no burst under way goes on moving icons that have
        // just been freed.
        StopAllRoutines();
        foreach (var (index, particle) in _particleList.Index())
        {
            if (particle.IsAlive())
                particle.Init();
            else
                Log.Warning($"[CurrencyEffector - HideAllParticle] {Name}'s ParticleList[{index}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => MoveFlat(_spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => MoveFlat(_absorb_CenterPoint, worldPosition);

    /// <summary>Shrinks the effector to a point, so that its icons' anchors make no difference.</summary>
    public void ResetRTF() => (Transform as RectTransform)?.SizeDelta = Vector2.Zero;

    /// <summary>Where an icon must be to cover the target's centre.</summary>
    public Vector2 Calc_WorldToAnchoredPos(RectTransform? target)
    {
        // The zero returned here is used like any other position, so a burst still runs, but from
        // or to the anchored origin.
        if (_calcSupportRTF is null || !target.IsAlive())
        {
            string missing = _calcSupportRTF is null ? nameof(_calcSupportRTF) : nameof(target);
            Log.Error($"[CurrencyEffector - Calc_WorldToAnchoredPos] {missing} is null!");
            return Vector2.Zero;
        }

        // The helper is a child of the effector, as the icons are, so its anchored position is in
        // their terms. Position marks the target's pivot; adding the rect's centre corrects for a
        // pivot that is off centre.
        _calcSupportRTF.Position = target.Position;
        return _calcSupportRTF.AnchoredPosition + target.Rect.Center;
    }

    protected override void OnStart()
    {
        if (_autoInitOnStart)
            Init();
    }

    private static void MoveFlat(RectTransform? point, Vector3 worldPosition)
    {
        if (!point.IsAlive())
            return;

        point.Position = worldPosition;
        // Taking over a world position may also move the point in depth, so it is put back into
        // the plane of its parent.
        point.AnchoredPosition3D = point.AnchoredPosition3D with { Z = 0 };
    }

    /// <summary>Free icons, taken in turn; more are made in batches, up to the limit, when they run out.</summary>
    private List<CurrencyParticle> TakeParticles(int count)
    {
        List<CurrencyParticle> taken = [];
        // Looks at each icon once at most. With an empty pool there are no tries, so the modulo by
        // zero is not reached.
        Take(first: _lastUsedPartialIndex + 1, tries: _particleList.Count);
        if (_autoGenerate && taken.Count < count)
        {
            int firstNew = _particleList.Count, batch = Math.Max(_autoGenerateCount, 1);
            // Rounds up to whole batches: with 100 free icons and 120 wanted, 20 are missing, (20
            // - 1) / 50 + 1 is 1, and 50 are made.
            int batches = (count - taken.Count - 1) / batch + 1;
            // The product is a long so that it cannot overflow. At or above the limit the
            // difference is zero or negative, and nothing is made.
            GeneratePartial((int)Math.Min((long)batches * batch, _autoGenerateMaxCount - firstNew));
            // Starts at the first new icon, since the older ones have just been searched.
            Take(firstNew, tries: _particleList.Count - firstNew);
        }

        return taken;

        void Take(int first, int tries)
        {
            for (int i = 0; i < tries && taken.Count < count; i++)
            {
                _lastUsedPartialIndex = (first + i) % _particleList.Count;
                if (_particleList[_lastUsedPartialIndex] is { IsDestroyed: false, IsUsed: false } particle)
                {
                    particle.Use();
                    taken.Add(particle);
                }
            }
        }
    }
}
