namespace Skarvo.Shop.UI;

/// <summary>The shop's sounds, for views that are made from templates and hold no clips themselves.</summary>
public static class AudioHelper
{
    private static readonly Dictionary<EAudioClipType, AudioClip> _audioClipSet = [];

    public enum EAudioClipType { Roullet, GetItem, Button }

    public static void AddClip(EAudioClipType type, AudioClip clip) => _audioClipSet[type] = clip;

    public static void PlaySFX(EAudioClipType type)
    {
        if (_audioClipSet.TryGetValue(type, out var clip))
            AudioManager.PlaySFX(clip);
    }

    /// <summary>The feel and the sound of any of the shop's buttons.</summary>
    internal static void Tap()
    {
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        PlaySFX(EAudioClipType.Button);
    }
}
