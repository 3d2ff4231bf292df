namespace Skarvo.Content;

public static partial class Widgets
{
    private const float GaugeRim = 3;
    private const float ListRowHeight = 46;

    /// <summary>A bar that shows the value of its slider, from 0 to 1.</summary>
    public static Element Gauge(float width, float height, Tone tone) =>
        Gauge(width, height, tone, out var fill).Add<Slider>(slider =>
        {
            slider.Interactable = false;
            slider.FillImage = fill.Part<Image>();
            slider.FillImage.Mode = ImageMode.Filled;
            slider.Value = 1;
        });

    /// <summary>A bar whose filling, pivoted at its left end, code sizes or scales.</summary>
    public static Element Gauge(float width, float height, Tone tone, out Element fill)
    {
        var inside = height - 2 * GaugeRim;
        fill = Picture(Sprites.Bar(tone, inside), width - 2 * GaugeRim, inside)
            .Named("Fill").Pivot(0, 0.5f).At(Anchor.Left, GaugeRim, 0);
        return Picture(Sprites.Groove(height), width, height).Named("Gauge").With(fill);
    }

    /// <summary>The track of an on-off switch in one of its two states.</summary>
    public static Element SwitchTrack(bool isOn) => Picture(Sprites.Groove(42), 88, 42)
        .With(Picture(Sprites.Bar(isOn ? Palette.Green : Palette.Night, 36), 82, 36));

    /// <summary>The knob of an on-off switch, which slides to its side when it is shown.</summary>
    public static Element SwitchKnob(bool isOn) =>
        Picture(Sprites.Medal(isOn ? Palette.Paper : Palette.Grey, 46), 46)
            .At(isOn ? 23 : -23, 0).SlidingIn(isOn ? -30 : 30, 0);

    /// <summary>A window onto taller content, which is dragged up and down.</summary>
    public static Element Scroller(float width, float height, Element content) =>
        Box(width, height, content.Pivot(0.5f, 1).At(Anchor.Top, 0, 0)).Named("Scroller").Clipped()
            .Add<ScrollView>(scroll => scroll.Content = content.Rect);

    /// <summary>A choice from a list, which opens below it or, where there is no room, above.</summary>
    public static Element DropList(float width, float height, float visibleRows = 5.5f, bool opensUpward = false)
    {
        var listHeight = visibleRows * ListRowHeight + 22;
        var rowWidth = width - 20;
        var item = Box(rowWidth, ListRowHeight,
                Picture(Sprites.Bar(Palette.Green, ListRowHeight - 6), rowWidth, ListRowHeight - 6)
                    .Bind(out SceneObject chosenMark),
                Writing("", 22).Fill(14, 4, 14, 4))
            .Add<Toggle>(toggle => toggle.OnMark = chosenMark).Hidden();
        var list = Panel(width, listHeight, Palette.Night)
            .With(Scroller(rowWidth, listHeight - 22, Column(0, item)).At(0, 3))
            .Pivot(0.5f, opensUpward ? 0 : 1)
            .At(opensUpward ? Anchor.Top : Anchor.Bottom, 0, opensUpward ? 8 : -8)
            .Entering().Hidden();
        var face = Card(width, height, Palette.Blue).With(
            Writing("", 22).Fill(14, 8, 42, 4),
            Picture(Icons.Next, 26).Turned(opensUpward ? 90 : -90).At(Anchor.Right, -24, 2));
        return Box(width, height, face, list).Named("DropList").Add<Dropdown>(dropdown =>
        {
            dropdown.PressTarget = face.Rect;
            dropdown.Caption = face.Part<Label>();
            dropdown.List = list.Rect;
            dropdown.ItemTemplate = item.Part<Toggle>();
        });
    }

    /// <summary>A box to type into.</summary>
    public static Element Field(float width, float height, string hint = "") =>
        Picture(Sprites.Round, width, height).Named("Field").With(
                Writing("", 22).Fill(12, 2, 12, 2).Plain(Palette.Ink).Bind(out Label text),
                Writing(hint, 20).Fill(12, 2, 12, 2).Plain(Palette.Grey.Main).Bind(out Label placeholder))
            .Add<InputField>(input => (input.Label, input.Placeholder) = (text, placeholder));
}
