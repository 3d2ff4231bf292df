/*
 * Builds the strip between two bosses. Init runs TryBuild, which loads the boss rows, takes the
 * bracket length from the first two, picks the current and next boss, sets their sprites and
 * passes the bracket number to SetStageNum. The order matters, as each step reads fields set by
 * earlier ones. A failed step leaves _isBuilt false.
 */
namespace Skarvo;

/// <summary>The lobby's strip of stages that leads from the current boss to the next.</summary>
public sealed partial class ProgressBar : ProgressBar_Base
{
    /// <summary>
    /// Looked for in stageNum to count the bosses, and in appear_stage to recognise the last one.
    /// </summary>
    private const int EndOfCycle = -1;

    private int _stageCount;
    private int _stage;
    private Boss[] _bossInfoArray = [];
    private int _bossStageMax;
    private Boss? _currentBoss;
    private Boss? _nextBoss;
    private bool _isBuilt;

    public void Init()
    {
        _isBuilt = TryBuild();
        Object.SetActive(_isBuilt);
    }

    /// <summary>A strip that could not be built stays hidden.</summary>
    public void Show() => Object.SetActive(_isBuilt);

    public void Hide() => Object.SetActive(false);

    /// <summary>
    /// The index of the closing row is the number of bosses before it: stageNum 1, 2, 3, -1 gives
    /// 3. Without such a row, all rows count.
    /// </summary>
    public int GetMaxPhase() =>
        Array.FindIndex(_bossInfoArray, boss => boss.stageNum == EndOfCycle) is var end and >= 0
            ? end
            : _bossInfoArray.Length;

    /// <summary>
    /// With appear_stage 1, 6, 11, -1 and 3 bosses, a cycle has 15 stages. Stage 8 finds the second
    /// boss, with the third as next. Stage 15 has remainder 0, fits no range and falls to the last
    /// boss, whose next is the first; stage 16 starts over.
    /// </summary>
    public bool FindCurrentBoss()
    {
        _stage = User.Stage;
        _bossStageMax = GetMaxPhase() * _stageCount;
        var stageInCycle = _bossStageMax == 0 ? _stage : _stage % _bossStageMax;
        foreach (var (boss, following) in _bossInfoArray.Zip(_bossInfoArray.Skip(1)))
        {
            var isLast = following.appear_stage == EndOfCycle;
            if (isLast || (boss.appear_stage <= stageInCycle && stageInCycle < following.appear_stage))
            {
                (_currentBoss, _nextBoss) = (boss, isLast ? _bossInfoArray[0] : following);
                return true;
            }
        }

        Log.Error($"[LobbyUI.ProgressBar.FindCurrentBoss] 스테이지가 정상적이지 않습니다. stage: {_stage}");
        return false;
    }

    public bool SetBossSprite()
    {
        var current = Resources.Load<Sprite>(_currentBoss?.thumbnail_unlocked ?? "");
        var next = Resources.Load<Sprite>(_nextBoss?.thumbnail_locked ?? "");
        // Both are checked before either is assigned, so a failure leaves the pictures unchanged.
        if (current is null || next is null)
        {
            Log.Error("[LobbyUI.ProgressBar.ShowProgressBar] 보스 스태틱 데이터를 찾을 수 없습니다.");
            return false;
        }

        CLS_CurrentBoss.IMG_CurrenttBoss.Sprite = current;
        CLS_NextBoss.IMG_NextBoss.Sprite = next;

        // From the cycle's last bracket on, the player has met every boss.
        CLS_NextBoss.IMG_NewSign.Object.SetActive(_stage <= _bossStageMax - _stageCount);
        return true;
    }

    private bool TryBuild()
    {
        _bossInfoArray = BattleBossSpawnManager.Shared.GetBossData();
        if (_bossInfoArray.Length == 0)
        {
            Log.Error("[LobbyUI.ProgressBar.Init] 스태틱 데이터를 찾을 수 없습니다.");
            return false;
        }

        // The strip needs two bosses, and the bracket length below is measured between rows 0 and
        // 1.
        if (GetMaxPhase() < 2)
            return false;

        LocaleHelper.Localize(CLS_NextBoss.TMP_NewText, LocaleKey.PROGRESSBAR_NEW);
        _stageCount = _bossInfoArray[1].appear_stage - _bossInfoArray[0].appear_stage;
        if (!FindCurrentBoss() || !SetBossSprite())
            return false;

        // With 5 stages a bracket, stage 5 gives 1 and stage 6 gives 2. The cycle is not taken
        // off: stage 16 gives 4, so the points show 16 to 20.
        SetStageNum(_stageCount == 0 ? 1 : (_stage - 1) / _stageCount + 1);
        return true;
    }
}
