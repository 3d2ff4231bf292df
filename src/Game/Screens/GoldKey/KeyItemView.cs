/*
 * Shows a key as one of two icons; the setter switches both in opposite directions, and the getter
 * reads the state back from the on icon alone.
 */
namespace Skarvo;

public abstract class KeyItemView_Base : UIBase
{
    protected internal Image IMG_iconOn = null!;
    protected internal Image IMG_iconOff = null!;
}

/// <summary>One key, held or spent.</summary>
public sealed class KeyItemView : KeyItemView_Base
{
    public bool IsOn
    {
        get => IMG_iconOn.Object.ActiveSelf;
        set
        {
            IMG_iconOn.Object.SetActive(value);
            IMG_iconOff.Object.SetActive(!value);
        }
    }
}
