/*
 * Keeps the font data of App.Language loaded and applies it to the registered listeners. The first
 * use of Instance runs Init, which reads the settings, fills the supported set and settles the
 * first language. ChangeLanguage later loads the new data, restyles the listeners and lets
 * LocaleHelper set the texts again. Font and finishes are state shared by all labels, so
 * LoadFontData has to run before ApplyFont.
 */
namespace Nolvanta.Core;

/// <summary>Owns language changes: it picks the first language, swaps fonts and has the texts set again.</summary>
public sealed class FontManager
{
    private const string Tag = "<color=#55aaff>[FontManager.InitFirstLanguage]</color>";

    private static FontManager? _instance;

    private readonly Dictionary<string, TextStyle> _materialSet = [];
    private readonly HashSet<FontChangeListener> _listenerSet = [];
    private readonly HashSet<Language> _supportedLanguageSet = [];
    private FontManagerSettings _settings = new();
    private FontData? _currentFontData;

    private FontManager()
    {
    }

    public static FontManager Instance
    {
        get
        {
            _instance ??= new FontManager();
            _instance.Init();
            return _instance;
        }
    }

    public bool IsInited { get; private set; }

    public Language CurrentLanguage => App.Language;

    public void Init()
    {
        // The flag is raised only after InitFirstLanguage, so code reached from there must not go
        // through Instance, or Init would start over.
        if (IsInited)
            return;

        _settings = FontManagerSettings.Instance ?? _settings;
        _supportedLanguageSet.UnionWith(_settings.SupportedLanguageInfos.Select(info => info.Language));
        // Without settings, or with an empty list, English alone is supported.
        if (_supportedLanguageSet.Count == 0)
            _supportedLanguageSet.Add(Language.English);
        InitFirstLanguage();
        IsInited = true;
    }

    public void ChangeLanguage(Language language)
    {
        if (language == App.Language)
            return;
        if (!_supportedLanguageSet.Contains(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }

        Log.Info($"{Tag} 언어 변경. {App.Language} -> {language}");
        App.Language = language;
        // The order matters: the path is built from App.Language, listeners need the loaded font,
        // and the texts are looked up in App.Language, which LoadFontData may have turned back to
        // English.
        LoadFontData();
        foreach (var listener in _listenerSet)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
    }

    public void RegisterListener(FontChangeListener? listener)
    {
        // The set ignores a second registration, so one removal is enough.
        if (listener is not null)
            _listenerSet.Add(listener);
    }

    public void UnregisterListener(FontChangeListener? listener)
    {
        if (listener is not null)
            _listenerSet.Remove(listener);
    }

    public void ApplyFont(FontChangeListener? listener)
    {
        if (!listener.IsAlive())
            return;

        listener.TMP.Font = _currentFontData?.FontAsset;
        // A key without a finish leaves the label's style as it was; only a non-empty key is worth
        // a warning.
        if (_materialSet.TryGetValue(listener.MaterialKey, out var material))
        {
            listener.TMP.Style = material;
        }
        else if (listener.MaterialKey.Length > 0)
        {
            Log.Warning($"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Name} "
                + $"오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: {listener.MaterialKey}");
        }
    }

    private void InitFirstLanguage()
    {
        // A recorded change outranks the device language and is not checked against the supported
        // set.
        if (App.IsChangedLanguage)
        {
            Log.Info($"{Tag} 언어 변경이력 발견.");
            LoadFontData();
            return;
        }

        var device = Device.Language.ToLanguage();
        Log.Info($"{Tag} 수집한 언어 : {device}");
        bool isSupported = _supportedLanguageSet.Contains(device);
        // ChangeLanguage loads the font data itself, hence the early return.
        if (isSupported && device != App.Language)
        {
            Log.Info($"{Tag} 언어 변경함.");
            ChangeLanguage(device);
            return;
        }

        Log.Info(isSupported ? $"{Tag} 현재 언어와 같은 언어." : $"{Tag} 지원하지 않는 언어. 기본언어 사용");
        LoadFontData();
    }

    private void LoadFontData()
    {
        _currentFontData = Resources.Load<FontData>(_settings.PathOf(App.Language));
        // If the English data is missing as well, the field stays null and ApplyFont sets a null
        // font.
        if (_currentFontData is null)
        {
            Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
            App.Language = Language.English;
            _currentFontData = Resources.Load<FontData>(_settings.PathOf(Language.English));
        }

        // Finishes of the previous language must not linger. Null entries are skipped, and the
        // last of two equal keys wins.
        _materialSet.Clear();
        foreach (var (key, material) in _currentFontData?.MaterialDataList.OfType<FontData.MaterialData>() ?? [])
            _materialSet[key] = material;
    }
}
