/*
 * Moves gold from the runner's stack into this building's price, and raises the building once
 * nothing is left to pay. While the runner stands on the pad, StayProc asks the stack to unstack
 * and hands it Pay as the callback; Pay lowers both counts and calls LevelUp at zero. Progress is
 * saved on leaving, on an empty stack and on a level-up, not at each payment.
 */
namespace Skarvo;

public sealed partial class Building
{
    public void EnterProc() => StepOnOrOff("Foothold_Enter");

    public void ExitProc()
    {
        StepOnOrOff("Foothold_Exit");
        SaveToCache();
    }

    /// <summary>Pays only while the runner stands still, so that walking across a pad costs nothing.</summary>
    public void StayProc()
    {
        if (Town.IsTouching || IsCompletedPrice || !Town.StackPlace.CanPay)
            return;
        if (Town.StateMachine.CurrentStateKey != GameStates.Exit)
            Town.StackPlace.Unstack(Transform.Position, ++_curUnstackCount, Pay);
    }

    public void Pay(int priceCut)
    {
        var stack = Town.StackPlace;
        // The smallest of the three keeps both counts from going below zero: a cut of 10 with 7
        // gold and 5 to pay takes 5.
        int amount = Math.Min(priceCut, Math.Min(stack.StackCount, CurPrice));
        stack.StackCount -= amount;
        CurPrice -= amount;
        if (IsCompletedPrice)
            LevelUp();
        else if (stack.StackCount == 0)
            SaveToCache();
        _foothold.SetBuildingText($"{CurPrice}");
    }

    /// <summary>Half of all level-ups try an advert, but never the tutorial's.</summary>
    public void OnUpgradeComplete()
    {
        if (!IsTutorialEnd && Chance.Range(0, 2) == 0)
            AdsHelper.ShowInterstitial_OnLoadBuilding();
    }

    private void StepOnOrOff(string padState)
    {
        _foothold.Get<Animator>()?.Play(padState);
        _curUnstackCount = 0;
    }

    private void LevelUp()
    {
        AnalyticsHelper.SendEvent_BuildArcadeIdle(Common.UserData.NumberOfEnteredArcadeIdle, (int)_id);
        CurLevel++;
        // FullPrice looks up CurLevel, so the level must rise first; after the last one it gives
        // 0, which stops StayProc.
        CurPrice = FullPrice;
        SaveToCache();
        LoadBuilding();
        OnUpgradeComplete();

        var sounds = SoundManager.Shared;
        sounds.PlaySfx(_completeSfx, volume: 2);
        sounds.PlaySfx(_completeSfx2, volume: 2);
        sounds.PlaySfx(_applauseSfx, volume: 2);
        sounds.PlaySfx(_popSfx, volume: 1.5f);
        ShowUpgradFx();
        RefreshFoothold();
    }
}
