namespace Skarvo;

// For a few seconds the runner beats ordinary enemies whatever their level.
public sealed partial class BattleManager
{
    private const float StartBoostOfferDelay = 0.5f;
    private const float UntilTheAdvertEnds = 9999;

    private bool _isStartBoostButtonShowed;
    private Routine? _coUpdateStartBoostDuration;

    /// <summary>The runner's speed in place of the configured one; 0 for none.</summary>
    public float playerSpeedOverride { get; private set; }

    /// <summary>What the runner's speed is multiplied by: the boost's factor while it lasts, else 1.</summary>
    public float StartBoostSpeedRate { get; private set; } = 1;

    public void SetPlayerMoveSpeed(float _speed) => playerSpeedOverride = _speed;

    /// <summary>Takes down the offer and ends a running boost: the runner has died.</summary>
    public void ForceExitStartBoost()
    {
        IngameView.HideStartBoost_Immediately();
        if (_coUpdateStartBoostDuration is null)
            return;

        this.ReleaseCoroutine(ref _coUpdateStartBoostDuration);
        ExitStartBoost();
    }

    /// <summary>Offers the boost for an advert during the first seconds of the run.</summary>
    private IEnumerator Co_ProcStartBoost()
    {
        if (User.Stage < Remote.Int(RemoteConfig.START_BOOST_STAGE_MIN) || BossRaidManager.IsBossStage)
            yield break;

        yield return CoroutineUtil.WaitForSeconds(StartBoostOfferDelay);

        var isWait = true;
        var lockedBtn = false;
        IngameView.ShowStartBoost(OnTap);

        var limit = Remote.Float(RemoteConfig.START_BOOST_WAIT);
        for (var timer = 0f; timer < limit && isWait && player.isAlive; timer += TimeManager.deltaTime)
            yield return null;

        lockedBtn = true;
        IngameView.HideStartBoost();

        void OnTap()
        {
            if (lockedBtn)
                return;

            lockedBtn = true;
            TimeManager.Shared.StopMotion(UntilTheAdvertEnds);
            RewardedOffer.Ask(AdsHelper.ShowRewardedVideo_IngameStartBoost, OnAdvertEnded);
        }

        void OnAdvertEnded(bool isRewarded)
        {
            if (isRewarded)
            {
                isWait = false;
                EnterStartBoost();
                return;
            }

            lockedBtn = false;
            TimeManager.Shared.EndStopMotion();
        }
    }

    private void EnterStartBoost() =>
        this.SwapCoroutine(ref _coUpdateStartBoostDuration, Co_UpdateStartBoostDuration());

    private IEnumerator Co_UpdateStartBoostDuration()
    {
        TimeManager.Shared.EndStopMotion();
        SoundManager.Shared.PlaySfx(sfx_powerUp);

        // The factor applies to whatever speed the runner has, and only for as long as the boost lasts.
        StartBoostSpeedRate = MathF.Max(1, Remote.Float(RemoteConfig.START_BOOST_SPEED_UP));
        player.IsStartBoostMode = true;
        UpdateEnemyLevelFx();
        IngameView.VisibleStartBoostDurationGauge = true;

        var duration = Remote.Float(RemoteConfig.START_BOOST_DURATION);
        for (var left = MathF.Max(0, duration); left >= 0; left -= TimeManager.deltaTime)
        {
            IngameView.StartBoostDurationNormal = duration > 0 ? left / duration : 0;
            yield return null;
        }

        ExitStartBoost();
        _coUpdateStartBoostDuration = null;
    }

    private void ExitStartBoost()
    {
        IngameView.VisibleStartBoostDurationGauge = false;
        StartBoostSpeedRate = 1;
        player.IsStartBoostMode = false;
        UpdateEnemyLevelFx();
    }
}
