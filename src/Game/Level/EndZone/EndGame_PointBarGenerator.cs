namespace Skarvo;

/// <summary>Lays the row of multiplier bars along its own z when the level starts.</summary>
public sealed class EndGame_PointBarGenerator : Behaviour
{
    public const string BarPath = "Prefabs/Tracks/AutoCreated/EndGame_PointBar";

    private const float BarHeight = -0.1f;

    public Gradient gradient = new((0, Color.White));
    public int count = 10;
    public float barIntervalZ = 10;

    /// <summary>Multipliers rise evenly from 1 to the maximum, each cut to one decimal.</summary>
    internal static float MultiplierOf(int index, int count, float max)
    {
        var step = count > 1 ? (max - 1) / (count - 1) : 0;
        return (float)(Math.Truncate((step * index + 1) * 10.0) * 0.1);
    }

    protected override void OnStart()
    {
        Object.DeleteChildren();

        var max = BattleManager.Shared.data_StageConfig.endGameMaxMult_Dia;
        var template = Resources.Load<SceneObject>(BarPath);
        for (var i = 0; i < count; i++)
        {
            var position = new Vector3(0, BarHeight, barIntervalZ * i);
            if (ObjectUtil.Instantiate<EndGame_PointBar>(template, Transform, position) is not { } bar)
                return;

            bar.InitCubeColor(gradient.Evaluate((float)i / count));
            bar.SetMultiplyValue(MultiplierOf(i, count, max));
        }
    }
}
