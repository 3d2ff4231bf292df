namespace Skarvo.Engine;

/// <summary>A colour over time, blended between stops given in ascending order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return stops[^1].Color;
    }
}
