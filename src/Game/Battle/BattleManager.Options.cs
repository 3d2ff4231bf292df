using static Skarvo.Common.UserData;

namespace Skarvo;

public sealed partial class BattleManager
{
    private const float SlowestFancyFrameRate = 30;

    /// <summary>
    /// The device is judged once, in the first game scene of the process, after the effects' preload.
    /// </summary>
    private bool _useCheckFancy;

    public void OnChangeFancyOption()
    {
        var isFancy = Option.Fancy;
        foreach (var enemy in _enemies.Where(Exists))
            enemy.OnChangeFancyOption(isFancy);
        foreach (var item in _items.Where(Exists))
            item.VisibleFx = isFancy;
        fogFX_Camera.Enabled = isFancy;

        // Each enemy has a fancy and a plain mark of strength, and picks one when it is told the runner's level.
        UpdateEnemyLevelFx();
    }

    /// <summary>A slow device loses fancy graphics and haptics, unless the player has chosen for themselves.</summary>
    public void OnChangeFPS(float fps)
    {
        if (fps >= SlowestFancyFrameRate || !_useCheckFancy || !Option.Fancy || Option.FancyChangeByUser)
            return;

        Log.Info("NOT FANCY".Red());
        Option.Fancy = false;
        Option.Haptic = false;
        OnChangeFancyOption();
    }
}
