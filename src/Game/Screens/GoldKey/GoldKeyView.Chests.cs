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
        SpendKey();
        if (_keyAmount > 0)
            return;

        _lockedButtons = true;
        if (_openedBoxCount >= _chestItemViews.Count)
            this.Invoke(CoroutineUtil.WaitForSeconds(PauseSeconds), Hide);
        else
            _coBtnDirecting = StartRoutine(Co_ButtonDirecting());
    }

    /// <summary>Stored at once, like the reward: a game that is closed on this screen must not keep both.</summary>
    private void SpendKey()
    {
        SetKeyAmount(_keyAmount - 1);
        Common.UserData.GoldenKey = Math.Min(Common.UserData.GoldenKey, _keyAmount);
        Preferences.Save();
    }

    private void Pay(RewardInfo reward, ChestItemView chest)
    {
        switch (reward)
        {
            case { TypeEnum: ERewardType.BossTicket }:
                Common.UserData.BossTicket =
                    Common.UserData.BossTicket.SaturatingAdd(Remote.Int(RemoteConfig.KR_BOSSTICKET_AMOUNT));
                break;
            case { Weapon: { } weapon }:
                PurchaseManager.Instance.GiveItem(EShopMainCategory.Weapon, weapon.item_id);
                EquipHelper.TryEquip(EShopMainCategory.Weapon, weapon.item_id);
                User.Save();
                break;
            default:
                _coinHud.FlyFrom(chest.Transform.Position, () => Wallet.Earn(reward.Amount));
                break;
        }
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
