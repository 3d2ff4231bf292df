/*
 * Praises the player each time a call finds that the level has passed a multiple of 100, with a
 * special praise for multiples of 400. InitLevelPraise sets the level to compare with, and
 * UpdateLevelPraise moves it on while the battle is running.
 */
namespace Skarvo;

public sealed partial class IngameView
{
    private const int NormalPraiseLevels = 100;
    private const int SpecialPraiseLevels = 400;

    private int _playerPrevoiusLevel;

    public void InitLevelPraise() => _playerPrevoiusLevel = BattleManager.Shared.player.level;

    public void UpdateLevelPraise()
    {
        var battle = BattleManager.Shared;
        if (battle.phase != E_GamePhase.RUNNING)
            return;

        var level = battle.player.level;
        // Whole-number division finds the crossing: 399 to 400 goes from 0 to 1 and is special, 99
        // to 100 is normal. A jump from 95 to 310 still earns one praise.
        if (_playerPrevoiusLevel / SpecialPraiseLevels < level / SpecialPraiseLevels)
            ShowSpecialPraise();
        else if (_playerPrevoiusLevel / NormalPraiseLevels < level / NormalPraiseLevels)
            ShowNormalPraise();
        // Also follows a falling level, so climbing past the same multiple again earns another
        // praise.
        _playerPrevoiusLevel = level;
    }

    public void ShowSpecialPraise() => ShowOneOf(CLS_Praise.LIST_CLS_PraiseSpecial);

    public void ShowNormalPraise() => ShowOneOf(CLS_Praise.LIST_CLS_PraiseNormal);

    public void HidePraises()
    {
        foreach (var praise in CLS_Praise.LIST_CLS_PraiseNormal)
            praise.Visible = false;
        foreach (var praise in CLS_Praise.LIST_CLS_PraiseSpecial)
            praise.Visible = false;
    }

    private void ShowOneOf(IReadOnlyList<WidgetGroup> praises)
    {
        if (praises.Count == 0)
            return;

        HidePraises();
        praises[Chance.Range(0, praises.Count)].Visible = true;
    }
}
