namespace Skarvo.Content;

internal static class SoundCatalog
{
    /// <summary>Offers each of <see cref="Sounds"/> under its own name.</summary>
    public static void Register()
    {
        foreach (var sound in typeof(Sounds).GetProperties())
        {
            string folder = sound.Name == nameof(Sounds.Music) ? "Sounds/BGM/" : "Sounds/SFX/";
            Resources.Register(folder + sound.Name, () => (AudioClip)sound.GetValue(null)!);
        }
    }
}
