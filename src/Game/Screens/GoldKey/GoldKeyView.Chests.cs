using static Skarvo.GoldKeyManager;

namespace Skarvo;

public sealed partial class GoldKeyView
{
    private const float PauseSeconds = 1;
    private const float PeekSeconds = 2;
    private const float DeclineDelay = 2;

    private void OnClickChestBox(ChestItemView chest, Action<RewardInfo?> doneCallback)
    {
        if (_lockedButtons || !chest.IsLocked || _keyAmount <= 0)
            return;

        // Until the closed chests have been shown, rewards follow the order of opening, whichever chest is tapped.
        int index = _openedBoxCount++;
        var reward = chest.RewardInfo ?? GoldKeyManager.Instance.GetRewardInfo(index);
        doneCallback(reward);
        if (reward == null)
        {
            Log.Error($"[GoldKeyView.OnClickChestBox] 보상 정보가 없습니다. index: {index}");
            return;
        }

        Pay(reward, chest);
        if (_keyAmount > 0)
            return;

        _lockedButtons = true;
        if (_openedBoxCount >= _chestItemViews.Count)
            this.Invoke(CoroutineUtil.WaitForSeconds(PauseSeconds), Hide);
        else
            _coBtnDirecting = StartRoutine(Co_ButtonDirecting());
    }

    /// <summary>
    /// Pays the chest and spends its key at once, so that a game closed on this screen keeps neither both nor none. The
    /// tickets and the key share the preferences, and the coins take the key as their claim.
    /// </summary>
    private void Pay(RewardInfo reward, ChestItemView chest)
    {
        switch (reward)
        {
            case { TypeEnum: ERewardType.BossTicket }:
                Common.UserData.BossTicket =
                    Common.UserData.BossTicket.SaturatingAdd(Remote.Int(RemoteConfig.KR_BOSSTICKET_AMOUNT));
                SpendKey();
                Preferences.Save();
                break;
            case { Weapon: { } weapon }:
                PurchaseManager.Instance.GiveItem(EShopMainCategory.Weapon, weapon.item_id);
                EquipHelper.TryEquip(EShopMainCategory.Weapon, weapon.item_id);
                User.Save();
                SpendKey();
                Preferences.Save();
                break;
            default:
                _coinHud.FlyFrom(chest.Transform.Position, () => Wallet.Earn(reward.Amount, claim: SpendKey));
                break;
        }
    }

    private void SpendKey()
    {
        SetKeyAmount(_keyAmount - 1);
        Common.UserData.GoldenKey = Math.Min(Common.UserData.GoldenKey, _keyAmount);
    }

    /// <summary>Shows what the closed chests hold, which fixes it, and then offers more keys.</summary>
    private IEnumerator Co_ButtonDirecting()
    {
        SetKeysVisible(false);
        yield return CoroutineUtil.WaitForSeconds(PauseSeconds);

        int index = _openedBoxCount;
        foreach (var chest in _chestItemViews.Where(chest => chest.IsLocked))
        {
            if ((chest.RewardInfo ?? GoldKeyManager.Instance.GetRewardInfo(index)) is not { } reward)
            {
                Log.Error($"[GoldKeyView.Co_ButtonDirecting] 보상 정보가 없습니다. index: {index}");
                continue;
            }

            chest.InitRewardInfo(reward);
            chest.ShowAWhile(PeekSeconds);
            index++;
        }
        yield return CoroutineUtil.WaitForSeconds(PeekSeconds);

        _lockedButtons = false;
        BTN_GetMoreKeys.Object.SetActive(true);
        yield return CoroutineUtil.WaitForSeconds(DeclineDelay);
        BTN_NoThanks.Object.SetActive(true);
    }
}
