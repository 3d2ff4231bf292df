namespace Nolvanta.Core;

/// <summary>Keeps a label in the font of the current language.</summary>
public sealed class FontChangeListener : Behaviour
{
    internal bool _canChangeFont = true;
    internal Label? _tmp = null;
    internal string _materialKey = "";

    /// <summary>The language of the font that the label was authored with.</summary>
    internal Language _currentLanguage = Language.English;

    private bool _registeredOnChangeListener;

    /// <summary>By default, the label on the same object.</summary>
    public Label TMP => _tmp ??= Get<Label>()!;

    /// <summary>Names a finish in the font data; empty for a label that keeps its own in every language.</summary>
    public string MaterialKey => _materialKey;

    protected override void OnCreate()
    {
        if (!_canChangeFont)
            return;

        if (FontManager.Instance.CurrentLanguage != _currentLanguage)
            FontManager.Instance.ApplyFont(this);
        FontManager.Instance.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (_registeredOnChangeListener)
            FontManager.Instance.UnregisterListener(this);
    }
}
