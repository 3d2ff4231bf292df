/*
 * Stacks sample texts in one column on a canvas and stands eight labelled signs along the floor.
 * Write adds a line to the column and returns its label, so that a sample can go on to change its
 * style, opacity or wrapping.
 */
namespace Skarvo.Playtest;

/// <summary>Every script, size and finish of text, over a track with labels standing on it.</summary>
internal sealed class TextShowcase : Showcase
{
    private static readonly TextStyle Gold = new() { FaceBottom = Color.Hex(0xFFD84A) };

    private readonly RectTransform _column = RectTransform.Create("Texts");

    public override void Build()
    {
        AddFloor();
        _column.Object.Add<Canvas>();
        _column.Object.Add<ColumnLayout>(column => (column.Spacing, column.Align) = (12, TextAlign.Top));
        Write("STAGE 7", 56).Style = Gold;
        Write("DRAG TO PLAY", 30);
        Write("<size=60%>Lv</size> 1,250 <color=#FFD84A>+36</color> Offline reward", 20);
        Write("Größe, déjà vu, Уровень, Phần thưởng", 13);
        Write("보스를 물리쳐라 ボスを倒せ 击败首领", 26);
        Write("เอาชนะบอสให้ได้ ชั้นที่ 12", 26);
        Write("الضرر 39.5% في المرحلة 125", 26);
        Write("No outline", 22).Style = TextStyle.Plain;
        Write("Outlined, half faded", 30).Alpha = 0.5f;
        Write("A long sentence that wraps to the width it is given. 長い文は幅に合わせて折り返されます。", 20).Wraps = true;

        for (var i = 0; i < 8; i++)
        {
            var sign = RectTransform.Create("Sign").Object.Add<Canvas>(canvas =>
                (canvas.Mode, canvas.FacesCamera, canvas.ReadableBeyond) = (CanvasMode.World, true, 18));
            // Signs alternate between x -2.5 and 2.5, and the gaps widen with distance: z goes 0,
            // 0.5, 2, 4.5 and so on up to 24.5.
            sign.Transform.Position = new Vector3(i % 2 * 5 - 2.5f, 0, i * i * 0.5f);
            sign.Transform.LocalScale = new Vector3(0.03f);
            sign.Object.Add<Label>().Text = $"Lv {i * 17}";
        }
    }

    private Label Write(string text, float size)
    {
        var rect = RectTransform.Create("Text", _column);
        // The fixed width gives the wrapping sample an edge to break at.
        rect.SetWidth(500);
        return rect.Object.Add<Label>(label => (label.Text, label.FontSize) = (text, size));
    }
}
