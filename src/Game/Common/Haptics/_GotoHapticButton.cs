namespace Skarvo;

/// <summary>The place of a haptics test button, which only development builds show.</summary>
public sealed class _GotoHapticButton : Behaviour
{
    /// <summary>A target for the button's click. No build ships a haptics test scene, so it leads nowhere.</summary>
    public void TryGotoHapticScene()
    {
    }

    protected override void OnStart() => Object.SetActive(BuildSetting.IS_DEV);
}
