/*
 * Keeps the player's switches in the device preferences as 1 or 0, without a cache, so each read
 * asks the preferences. Haptic and the two Fancy switches are plain pairs of Read and Write. Sound
 * does more: setting it, or reading it before it has been stored, also brings the mute flags of
 * AudioManager and SoundManager into line.
 */
namespace Skarvo.Common;

public static partial class UserData
{
    public const string KEY_HAPTIC = "ud_ht";
    public const string KEY_SOUND = "ud_sd";
    public const string KEY_FANCY = "ud_fc";
    public const string KEY_FANCY_FORCED = "ud_fcf";

    /// <summary>The player's options.</summary>
    public static class Option
    {
        public static bool Haptic
        {
            get => Read(KEY_HAPTIC, true);
            set => Write(KEY_HAPTIC, value);
        }

        public static bool Fancy
        {
            get => Read(KEY_FANCY, true);
            set => Write(KEY_FANCY, value);
        }

        /// <summary>The player has set <see cref="Fancy"/>, so a slow device no longer switches it off.</summary>
        public static bool FancyChangeByUser
        {
            get => Read(KEY_FANCY_FORCED, false);
            set => Write(KEY_FANCY_FORCED, value);
        }

        /// <summary>One switch for both audio services. Until it is stored, the music's mute setting decides.</summary>
        public static bool Sound
        {
            get
            {
                if (Preferences.HasKey(KEY_SOUND))
                    return Read(KEY_SOUND, false);

                // First read without a stored value: if the music is muted, the effects are muted
                // too, false is stored and false is returned. Storing it makes later reads take
                // the branch above.
                var muted = AudioManager.IsMuteBGM;
                Mute(muted);
                Write(KEY_SOUND, !muted);
                return !muted;
            }
            set
            {
                Write(KEY_SOUND, value);
                AudioManager.IsMuteBGM = !value;
                Mute(!value);
                if (value)
                    return;

                // Silences what is already playing. Switching the sound back on restarts nothing
                // here.
                SoundManager.Shared.StopAllSfx();
                SoundManager.Shared.StopBgm();
            }
        }

        /// <summary>
        /// Leaves AudioManager.IsMuteBGM out, because the getter has just taken its value from
        /// there and the setter assigns it separately.
        /// </summary>
        private static void Mute(bool muted)
        {
            AudioManager.IsMuteSFX = muted;
            SoundManager.Shared.muteBgm = muted;
            SoundManager.Shared.muteSfx = muted;
        }

        /// <summary>
        /// The fallback counts while the key is missing; a stored number other than 1 reads as off.
        /// </summary>
        private static bool Read(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

        private static void Write(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
    }
}
