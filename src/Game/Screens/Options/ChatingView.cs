/*
 * Wires a panel of test buttons to cheats on the shared battle, the wallet and the saved user.
 * Outside development builds OnStart switches the object off and button events are ignored. In
 * development builds OnStart fills the skin dropdown and leaves the box closed until BTN_OnOffMenu
 * opens it.
 */
namespace Skarvo;

/// <summary>The lobby's cheats, in development builds only.</summary>
public sealed class ChatingView : ChatingView_Base
{
    /// <summary>
    /// Runs parallel to the dropdown's options, so that a chosen index leads back to a skin id.
    /// </summary>
    private List<int> _characterSkinIds = [];

    public override void OnButtonEvent(Button button)
    {
        if (!BuildSetting.IS_DEV)
            return;

        var battle = BattleManager.Shared;
        // The menu button only opens the box, and BTN_Close closes it. A stage of zero or below
        // does nothing, and minutes lose their sign: 30 and -30 both pass -30.
        if (button == BTN_NextStage)
            battle.Cheat_GoNextLevel();
        else if (button == BTN_PrevStage)
            battle.Cheat_GoPrevLevel();
        else if (button == BTN_OnOffMenu || button == CLS_Box.BTN_Close)
            ShowBox(button == BTN_OnOffMenu);
        else if (button == CLS_Box.BTN_GotoStage && CLS_Box.TIF_Stage.Text.IntValue() is var stage and > 0)
            battle.Cheat_GoLevel(stage);
        else if (button == CLS_Box.BTN_ChangeOfflineMinute)
            battle.Cheat_SaveTime(-MathF.Abs(CLS_Box.TIF_OfflineMinute.Text.IntValue()));
        else if (button == CLS_Box.BTN_BgToBlack)
            battle.Cheat_SetBackgroundToBlack();
        else if (button == CLS_Box.BTN_BgToGreen)
            battle.Cheat_SetBackgroundToGreen();
        else if (button == CLS_Box.BTN_GetHugeCoin)
            Wallet.Earn(int.MaxValue);
        else if (button == CLS_Box.BTN_DisableAds)
            DisableAds();
    }

    protected override void OnStart()
    {
        if (!BuildSetting.IS_DEV)
        {
            Object.SetActive(false);
            return;
        }

        var skins = DataBase.GetValues<Statics.CharacterSkin>(DataBase.TYPE_BY.ID);
        _characterSkinIds = [.. skins.Select(skin => skin.id)];
        CLS_Box.TDD_CharacterSkin.SetOptions(skins.Select(skin => skin.name));
        // Set silently and before the handler is added, so that showing the current skin neither
        // saves it nor rebuilds the player.
        CLS_Box.TDD_CharacterSkin.SetValueSilently(_characterSkinIds.IndexOf(User.Skin));
        CLS_Box.TDD_CharacterSkin.Changed.Add(OnChooseSkin);
        ShowBox(false);
    }

    private static void DisableAds()
    {
        AdManager.HideBanner();
        User.NoAds = true;
        User.Save();
    }

    private void ShowBox(bool isShown)
    {
        CLS_Box.Visible = isShown;
        GO_dimd.SetActive(isShown);
    }

    private void OnChooseSkin(int index)
    {
        User.Skin = _characterSkinIds[index];
        User.Save();
        var player = BattleManager.Shared.player;
        player.TryCreateSkin(true);
        player.SetTranscendBodyScale(0);
    }
}
