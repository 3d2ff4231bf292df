namespace Skarvo;

public sealed partial class BattleManager
{
    public const string EffectFolder = "Prefabs/Effects/";

    private const string ColorEffectFolder = EffectFolder + "FX_Color/";
    private const float PreloadSeconds = 0.25f;
    private const float FancyCheckDelay = 1;

    internal static readonly EffectInfo[] _effectInfos =
    [
        new("FX_slash_01", 30),
        new("FX_hit_01", 30),
        new("FX_hit_10", 2),
        new("FX_hit_Ilsum", 30),
        new("FX_hit_Boss", 12),
        new("FX_Ilsum", 5),
        new("FX_LightningStrike", 5),
        new("FX_Lvup_Big", 10),
        new("FX_Lvup_Small", 30),
        new("FX_FallEmo", 2),
        new("FX_Change", 4),
        new("FX_EndGameAttack", 2),
        new("FX_StartBoost", 2),
        new("FX_FireTornado", 1),
        new("FX_IceAxeThrow", 1),
        new("FX_hit_07", 1),
        new("FX_Dash", 5),
    ];

    private static bool _isPreLoadedFxs;

    /// <summary>The parent of all pooled objects: the first game scene's pool layer, kept from then on.</summary>
    public static Transform? objectPoolLayer_DontDestroy { get; private set; }

    public void CreateObjectPool(string objName, string _href, int _initialPoolSize, int _maxPoolSize)
    {
        var pools = ObjectPoolingManager.Instance;
        if (pools.CheckPoolExists(objName))
            return;

        pools.CreatePool(
            Resources.Load<SceneObject>(_href), _initialPoolSize, _maxPoolSize, objectPoolLayer_DontDestroy);
    }

    /// <summary>An active object from the pool of that name, or none when there is no such pool.</summary>
    public SceneObject? GetObject(string _objName) => ObjectPoolingManager.Instance.GetObject(_objName);

    /// <summary>Plays a pooled effect at a point of the world. One that is missing is skipped.</summary>
    public void PlayEffectAt(string name, Vector3 position) => GetObject(name)?.Transform.Position = position;

    private static void ColorChangeEffect()
    {
        if (Player.LoadSkinColor() is not { } material)
            return;

        if (Resources.Load<SceneObject>(ColorEffectFolder + material.Name) is { } template)
            template.Instantiate(null);
        else
            Log.Error($"{ColorEffectFolder}{material.Name} 를 찾을 수 없습니다");
    }

    private void PrepareEffectPools()
    {
        if (objectPoolLayer_DontDestroy is null)
        {
            objectPoolLayer.Object.KeepAcrossScenes();
            objectPoolLayer_DontDestroy = objectPoolLayer;
        }

        foreach (var effect in _effectInfos)
            CreateObjectPool(effect.Name, effect.Path, effect.Capacity, 0);
        StartRoutine(Co_PreloadEffects());
    }

    /// <summary>Plays every effect once behind the loading screen, so that none hitches at its first use.</summary>
    private IEnumerator Co_PreloadEffects()
    {
        if (_isPreLoadedFxs)
            yield break;

        _isPreLoadedFxs = true;
        var names = _effectInfos.Select(effect => effect.Name).ToList();
        var effects = names.Concat(names.Except(["FX_StartBoost"])).Select(GetObject).ToList();
        yield return CoroutineUtil.WaitForSeconds(PreloadSeconds);

        foreach (var effect in effects)
            effect?.SetActive(false);
        yield return CoroutineUtil.WaitForSeconds(FancyCheckDelay);

        _useCheckFancy = true;
    }

    /// <summary>An effect pool and the number of copies that it starts with.</summary>
    internal readonly record struct EffectInfo(string Name, int Capacity)
    {
        public string Path => EffectFolder + Name;
    }
}
