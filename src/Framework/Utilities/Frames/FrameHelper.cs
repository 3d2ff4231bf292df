namespace Nolvanta.Util;

/// <summary>Measures the frame rate, and announces each move of its average by a whole frame a second.</summary>
public static partial class FrameHelper
{
    private const float ClearedMinFps = 300;

    private static readonly Signal<float> _onChangeFrameAction = new();
    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;

    /// <summary>Draws the figures in the screen's corner.</summary>
    public static bool Visible { get; set; }

    public static float FPS { get; set; }

    public static float MinFPS { get; set; } = float.MaxValue;

    public static float MaxFPS { get; set; }

    /// <summary>The average that was announced last.</summary>
    public static float OldAvgFPS { get; set; }

    public static float AvgFPS { get; set; }

    /// <summary>The averaging window has been filled once.</summary>
    public static bool ValidAvgFPS { get; set; }

    private static bool IsAveraging => _useAvg && _avgCount > 0;

    /// <summary>The window's length is fixed by the settings in force when measuring first starts.</summary>
    public static void Init(bool useAvg = false, int avgCount = 10)
    {
        _useAvg = useAvg;
        _avgCount = avgCount;
        if (_comp.IsAlive())
            return;
        _comp = new SceneObject("[FrameHelper]").Add<_Comp>();
        _comp.Object.KeepAcrossScenes();
    }

    public static void Clear() => (FPS, MaxFPS, MinFPS) = (0, 0, ClearedMinFps);

    public static void AddOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction.Add(listener);

    public static void RemoveOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction.Remove(listener);

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction.Clear();

    private sealed partial class _Comp : Behaviour
    {
        private float[]? _avgFpsList;
        private int _avgIndex;
        private double _sumFps;

        protected override void OnStart() => _avgFpsList = IsAveraging ? new float[_avgCount] : null;

        protected override void OnUpdate()
        {
            FPS = 1 / Clock.UnscaledDelta;
            MaxFPS = Math.Max(MaxFPS, FPS);
            MinFPS = Math.Min(MinFPS, FPS);

            // An infinite rate, from a frame of no length, could never be taken out of the running sum again.
            if (IsAveraging && _avgFpsList is not null && float.IsFinite(FPS))
                Average(_avgFpsList);
            ShowFigures();
        }

        private void Average(float[] window)
        {
            _sumFps += (double)FPS - window[_avgIndex];
            window[_avgIndex] = FPS;
            AvgFPS = (float)(_sumFps / window.Length);
            _avgIndex = (_avgIndex + 1) % window.Length;

            if (_avgIndex == 0 && !ValidAvgFPS)
            {
                // The first window holds the slow frames of the start-up.
                Clear();
                ValidAvgFPS = true;
                OldAvgFPS = AvgFPS;
            }

            if (ValidAvgFPS && Math.Abs(OldAvgFPS - AvgFPS) >= 1)
            {
                OldAvgFPS = AvgFPS;
                _onChangeFrameAction.Raise(AvgFPS);
            }
        }
    }
}
