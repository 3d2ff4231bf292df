namespace Skarvo.Content;

/// <summary>The sound of a button.</summary>
public sealed class ClickSound : Behaviour
{
    public void Play(Button button)
    {
        if (Enabled)
            AudioManager.PlaySFX(Sounds.Button);
    }
}
