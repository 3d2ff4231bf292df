namespace Skarvo.Content;

public sealed partial class Element
{
    public Element Tinted(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Fades the element and everything in it.</summary>
    public Element Faded(float alpha)
    {
        (Object.Get<CanvasGroup>() ?? Object.Add<CanvasGroup>()).Alpha = alpha;
        return this;
    }

    /// <summary>Keeps the pointer from whatever lies behind the element's picture.</summary>
    public Element Blocking() => Set<Graphic>(graphic => graphic.BlocksPointer = true);

    public Element Wrapped() => Set<Label>(label => label.Wraps = true);

    public Element Left() => Set<Label>(label => label.Align = TextAlign.Left);

    public Element Right() => Set<Label>(label => label.Align = TextAlign.Right);

    /// <summary>Makes a text's box as wide as the text.</summary>
    public Element Hugging() => Add<SizeFitter>(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (true, false));

    /// <summary>White letters outlined in that colour.</summary>
    public Element Inked(Color outline) => Set<Label>(label => label.Style = Lettering.Of(Palette.White, outline));

    /// <summary>Letters that shade from white to that tone.</summary>
    public Element Lettered(Tone tone) => Set<Label>(label => label.Style = Lettering.Of(tone.Light, Palette.Ink));

    /// <summary>Letters with no outline.</summary>
    public Element Plain(Color color) => Set<Label>(label => label.Style = TextStyle.Plain).Tinted(color);

    /// <summary>Makes the element a button that gives under the finger and clicks.</summary>
    public Element Pressable()
    {
        var sound = Object.Add<ClickSound>();
        return Add<Button>(button =>
        {
            button.PressTarget = _content;
            button.Clicked.Add(sound.Play);
        });
    }

    /// <summary>For a button whose view plays a sound of its own.</summary>
    public Element Silent() => Set<ClickSound>(sound => sound.Enabled = false);
}
