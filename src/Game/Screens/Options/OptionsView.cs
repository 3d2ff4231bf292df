/*
 * Shows the stored options as toggles and, on a click, flips the value and redraws that toggle.
 * OnStart paints the toggles, languages and links; after that OnButtonEvent tries a button as a
 * toggle, then as the close button, then as a link. The view does not remove itself: Close calls
 * OpenParam.OnCloseCallback, which has to be set before the view is created and through which
 * OptionsHelper destroys it.
 */
using Option = Skarvo.Common.UserData.Option;

namespace Skarvo;

/// <summary>Vibration, sound, fancy graphics, the language and the maker's pages.</summary>
public sealed partial class OptionsView : OptionsView_Base
{
    internal static readonly Vector2 CONTENTS_SIZE_SMALL = new(500, 740);

    internal AudioClip? _ac_button;

    /// <summary>
    /// Set by Close and not released, so a second click cannot run the closing callback twice.
    /// </summary>
    private bool _lockedButtons;

    /// <summary>The order of the toggle groups.</summary>
    public enum EToggleType
    {
        Haptic,
        Sound,
        Fancy,
    }

    private (Button Button, string Url)[] Links =>
    [
        (BTN_Youtube, BuildSetting.URL_YOUTUBE),
        (BTN_Instagram, BuildSetting.URL_INSTAGRAM),
        (BTN_Tiktok, BuildSetting.URL_TIKTOK),
    ];

    public static void RefreshToggle(OptionToggle toggle, bool isOn, string localeKey)
    {
        LocaleHelper.Localize(toggle.TMP_Caption, localeKey);
        foreach (var shownWhenOn in new[] { toggle.GO_Icon_On, toggle.GO_Toggle_On, toggle.GO_Bg_On })
            shownWhenOn.SetActive(isOn);
        foreach (var shownWhenOff in new[] { toggle.GO_Icon_Off, toggle.GO_Toggle_Off, toggle.GO_Bg_Off })
            shownWhenOff.SetActive(!isOn);
    }

    public void RefreshHaptic() =>
        RefreshToggle(ToggleOf(EToggleType.Haptic), Option.Haptic, LocaleKey.OPTION_VIBRATION);

    public void RefreshSound() => RefreshToggle(ToggleOf(EToggleType.Sound), Option.Sound, LocaleKey.OPTION_SOUND);

    public void RefreshFancy() => RefreshToggle(ToggleOf(EToggleType.Fancy), Option.Fancy, LocaleKey.OPTION_FANCY);

    public void PlayButtonSfx()
    {
        if (_ac_button is not null)
            AudioManager.PlaySFX(_ac_button);
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        // An option changes first, so that the click is heard and felt as it now should be.
        Flip((EToggleType)LIST_CLS_OptionToggle.FindIndex(toggle => toggle.BTN_Toggle == button));
        PlayButtonSfx();
        // For a button that is no link, Array.Find gives a default pair whose Url is null, so
        // nothing opens.
        if (button == BTN_Close)
            Close();
        else if (Array.Find(Links, link => link.Button == button).Url is { } url)
            Device.OpenUrl(url);
    }

    protected override void OnStart()
    {
        // Fancy is 2, so with fewer than three toggles ToggleOf would go out of range; the view
        // closes instead.
        if (LIST_CLS_OptionToggle.Count <= (int)EToggleType.Fancy)
        {
            Log.Error("[OptionsView.Start] LIST_CLS_OptionToggle 노드가 손상되었습니다.");
            Close();
            return;
        }

        LocaleHelper.Localize(TMP_FollowUs, LocaleKey.OPTION_FOLLOWUS);
        RefreshHaptic();
        RefreshSound();
        RefreshFancy();
        RefreshLanguageDropdown();
        RefreshLinks();
        RTF_contents.SizeDelta = CONTENTS_SIZE_SMALL;
    }

    private OptionToggle ToggleOf(EToggleType type) => LIST_CLS_OptionToggle[(int)type];

    /// <summary>
    /// A button that is no toggle arrives as -1 from FindIndex, matches no case and changes
    /// nothing.
    /// </summary>
    private void Flip(EToggleType type)
    {
        switch (type)
        {
            case EToggleType.Haptic:
                Option.Haptic = !Option.Haptic;
                RefreshHaptic();
                break;
            case EToggleType.Sound:
                Option.Sound = !Option.Sound;
                RefreshSound();
                break;
            case EToggleType.Fancy:
                Option.Fancy = !Option.Fancy;
                Option.FancyChangeByUser = true;
                RefreshFancy();
                break;
        }
    }

    /// <summary>
    /// A link with an empty address loses its button; when all of them are empty, the heading and
    /// the line go too.
    /// </summary>
    private void RefreshLinks()
    {
        foreach (var (button, url) in Links)
            button.Object.SetActive(url.Length > 0);
        var hasLinks = Links.Any(link => link.Url.Length > 0);
        TMP_FollowUs.Object.SetActive(hasLinks);
        GO_line.SetActive(hasLinks);
    }

    private void Close()
    {
        _lockedButtons = true;
        OpenParam.OnCloseCallback?.Invoke();
    }

    /// <summary>
    /// Static, because the opener sets it before the view exists; it holds one callback at a time.
    /// </summary>
    public static class OpenParam
    {
        public static Action? OnCloseCallback { get; set; }
    }
}
