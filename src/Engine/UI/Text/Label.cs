namespace Skarvo.Engine;

/// <summary>A text, which may hold size and color tags. Its colour tints the face and not the outline.</summary>
public class Label : Graphic
{
    private const float SmallestScale = 0.05f;

    private Setting _drawn;
    private Setting _natural;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; }

    /// <summary>Keeps the text inside its rectangle. A side of 0 sets no limit.</summary>
    public bool ShrinksToFit { get; set; } = true;

    public float MinFontSize { get; set; }

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public Font? Font { get; set; }

    public TextStyle? Style { get; set; } = TextStyle.Outlined;

    /// <summary>The width at full size with no wrapping, outline included.</summary>
    public float PreferredWidth => Natural(width: 0).X;

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight => Natural(Wraps ? RectTransform.Size.X : 0).Y;

    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>The size of the type as drawn, after shrinking.</summary>
    public float DrawnFontSize => FontSize * Drawn.Scale;

    private TextStyle Finish => Style ?? TextStyle.Plain;

    private TextBlock Drawn => _drawn.For(Request(
        RectTransform.Size, ShrinksToFit ? Math.Clamp(MinFontSize / FontSize, SmallestScale, 1) : 1));

    public override void Build(UiMesh mesh)
    {
        if (!string.IsNullOrEmpty(Text))
            new TextPainter(mesh, Drawn, RectTransform.Rect, Align).Paint(Finish, Color);
    }

    private Vector2 Natural(float width) => _natural.For(Request(new Vector2(width, 0), minScale: 1)).Size;

    private TextRequest Request(Vector2 box, float minScale) => new(
        Text, Font ?? Font.Default, FontSize, Finish.OutlineWidth, LineSpacing,
        Wraps, box, minScale, World.Current.Ui.Shaper);

    /// <summary>A block that is set again only when the request for it changes.</summary>
    private struct Setting
    {
        private TextRequest _request;
        private TextBlock? _block;

        public TextBlock For(in TextRequest request)
        {
            if (_block is null || request != _request)
            {
                _request = request;
                World.Current.Ui.Typesetter.Set(request, _block ??= new TextBlock());
            }

            return _block;
        }
    }
}
