/*
 * Draws three lines of text: the current or average rate, the minimum and the maximum. OnUpdate
 * calls ShowFigures after it has updated the numbers, so the text belongs to the same frame. The
 * canvas is built when the figures are first shown and is later only switched on and off.
 */
namespace Nolvanta.Util;

public static partial class FrameHelper
{
    private sealed partial class _Comp
    {
        private const float Margin = 15;
        private const float FontSize = 30;

        private Canvas? _canvas;
        private Label[] _lines = [];

        private void ShowFigures()
        {
            // Runs before the early return, so that turning Visible off also hides a canvas that
            // already exists.
            _canvas?.Enabled = Visible;
            if (!Visible)
                return;

            _canvas ??= CreateFigures();
            _canvas.ReferenceSize = Screen.Size;
            // Goes by the window made in OnStart, not by the settings, which a later Init can
            // change.
            if (_avgFpsList is null)
                SetLine(0, FPS, "", Color.Black);
            else
                SetLine(0, AvgFPS, " (AVG)", Color.Yellow);
            SetLine(1, MinFPS, " (MIN)", Color.Red);
            SetLine(2, MaxFPS, " (MAX)", Color.Green);
        }

        private Canvas CreateFigures()
        {
            var root = RectTransform.Create("Figures", Transform);
            _lines = [.. Enumerable.Range(0, 3).Select(_ => RectTransform.Create("Line", root).Object.Add<Label>())];
            foreach (var line in _lines)
            {
                (line.Align, line.FontSize, line.ShrinksToFit) = (TextAlign.TopLeft, FontSize, false);
                line.RectTransform.SetPivot(PivotType.LeftTop);
            }

            return root.Object.Add<Canvas>(canvas => canvas.SortOrder = int.MaxValue);
        }

        private void SetLine(int index, float figure, string suffix, Color color)
        {
            // With a height of 1000 and a safe area reaching 960, top is 40 + 15 = 55; step is the
            // larger of 22.5 and 30, so the third line sits at -55 - 2 * 30 = -115.
            float top = Screen.Height - Screen.SafeArea.Max.Y + Margin;
            float step = Math.Max(Screen.Height * 0.0225f, FontSize);
            var line = _lines[index];
            var size = Screen.Size * new Vector2(0.1f, 0.02f);
            line.RectTransform.Place(Vector2.UnitY, new Vector2(Margin, -top - index * step), size);
            line.Text = FormattableString.Invariant($"{MathF.Round(figure, 1)} FPS{suffix}");
            line.Color = color;
        }
    }
}
