/*
 * Keeps an attack and a defence value between 0 and 100 and draws each as an upright bar. The
 * setters and the Add methods all go through Fill, so the stored number and the bar are limited
 * alike. The instance created last is the one that Shared returns.
 */
namespace Skarvo;

public abstract class BossBuffGuage_Base : UIBase
{
    protected internal BuffGuage CLS_AtkBuffGuage = new();
    protected internal BuffGuage CLS_DefBuffGuage = new();

    public sealed class BuffGuage : WidgetGroup
    {
        public Image IMG_Guage = null!;
    }
}

/// <summary>A pair of upright gauges, for an attack buff and a defence buff.</summary>
public sealed class BossBuffGuage : BossBuffGuage_Base
{
    private const float maxGuage = 100;

    private static BossBuffGuage? _shared;

    private float atkGuage;
    private float defGuage;

    public static BossBuffGuage? Shared
    {
        get
        {
            // Before creation, or once the instance is no longer alive, callers get null and an
            // error in the log.
            if (_shared.IsAlive())
                return _shared;
            Log.Error("BossBuffGuage instance does not exist");
            return null;
        }
    }

    public float AtkGuage { get => atkGuage; set => atkGuage = Fill(CLS_AtkBuffGuage, value); }

    public float DefGuage { get => defGuage; set => defGuage = Fill(CLS_DefBuffGuage, value); }

    public void AddAtkGuage(float amount) => AtkGuage += amount;

    public void AddDefGuage(float amount) => DefGuage += amount;

    protected override void OnCreate() => _shared = this;

    protected override void OnStart()
    {
        Fill(CLS_AtkBuffGuage, 0);
        Fill(CLS_DefBuffGuage, 0);
    }

    private static float Fill(BuffGuage gauge, float value)
    {
        value = Math.Clamp(value, 0, maxGuage);
        // Only the height is scaled: 25 draws a quarter, and 130 is stored as 100 and drawn full.
        gauge.IMG_Guage.Transform.LocalScale = new Vector3(1, value / maxGuage, 1);
        return value;
    }
}
