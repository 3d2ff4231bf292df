namespace Skarvo.Content;

/// <summary>Keeps a fixed caption in the player's language.</summary>
public sealed class LocalizedLabel : Behaviour
{
    internal Label Label = null!;
    internal string Key = "";

    protected override void OnCreate()
    {
        // A view may have written the label while it was still hidden: that text stands.
        if (Label.Text == Key)
            LocaleHelper.Localize(Label, Key);
    }
}
