namespace Nolvanta.Util;

/// <summary>Resamples a texture, with the rows shared out among the processors.</summary>
public static class TextureScaleUtil
{
    /// <summary>Returns when the texture holds its new pixels. A refused size is logged and changes nothing.</summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear = true) =>
        ChangeScale(texture, width, height, useBilinear, Environment.ProcessorCount);

    internal static void ChangeScale(Texture? texture, int width, int height, bool useBilinear, int processors)
    {
        if (texture is null)
            Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
        else if (width <= 0 || height <= 0 || (long)width * height > Array.MaxLength)
            Log.Error($"[TextureScaleUtil.ChangeScale] {(width <= 0 ? "width" : "height")} 가 정상적이지 않습니다.");
        else if (useBilinear && (texture.Width < 2 || texture.Height < 2))
            Log.Error("[TextureScaleUtil.ChangeScale] Bilinear sampling needs a texture of at least 2 x 2 pixels.");
        else
        {
            var resampler = new Resampler(texture, width, height, useBilinear);
            if (TryInSlices(height, Math.Min(processors, height), resampler.Fill))
                texture.SetColors(width, height, resampler.NewColors);
        }
    }

    /// <summary>False, with the cause logged, when the work on any slice throws.</summary>
    internal static bool TryInSlices(int rows, int cores, Action<ThreadData> work)
    {
        int slice = rows / cores;
        try
        {
            if (cores > 1)
                Log.Info("Scaleing Process Begin.");
            Parallel.For(0, cores, core => work(new(core * slice, core == cores - 1 ? rows : (core + 1) * slice)));
            if (cores > 1)
                Log.Info("Scaleing Process End.");
            return true;
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure.InnerExceptions[0]);
            return false;
        }
    }

    /// <summary>The target rows from <paramref name="Start"/> up to, not including, <paramref name="End"/>.</summary>
    internal readonly record struct ThreadData(int Start, int End);

    private sealed class Resampler(Texture source, int width, int height, bool useBilinear)
    {
        private readonly Color[] _textureColors = source.GetColors();
        private readonly int _orgWidth = source.Width;

        // Bilinear sampling reads one pixel further, so it spans one pixel less.
        private readonly Vector2 _ratio =
            (new Vector2(source.Width, source.Height) - new Vector2(useBilinear ? 1 : 0)) / new Vector2(width, height);

        public Color[] NewColors { get; } = new Color[width * height];

        public void Fill(ThreadData rows)
        {
            for (int y = rows.Start; y < rows.End; y++)
            {
                for (int x = 0; x < width; x++)
                    NewColors[y * width + x] = Sample(_ratio.X * x, _ratio.Y * y);
            }
        }

        private Color Sample(float x, float y)
        {
            int index = (int)y * _orgWidth + (int)x;
            return useBilinear
                ? Color.Lerp(Between(index, x % 1), Between(index + _orgWidth, x % 1), y % 1)
                : _textureColors[index];
        }

        private Color Between(int left, float amount) =>
            Color.Lerp(_textureColors[left], _textureColors[left + 1], amount);
    }
}
