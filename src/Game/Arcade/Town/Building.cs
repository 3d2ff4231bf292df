/*
 * Holds a building's level and outstanding price, and makes its models, pad, townsfolk and
 * tutorial marks match them. Init hooks the pad's callbacks, restores the cached state and then
 * shows it; afterwards payments on the pad change the state and call LoadBuilding and
 * RefreshFoothold again. Building_01 also starts and ends the town's tutorial through
 * LevelManager.
 */
namespace Skarvo;

/// <summary>Takes gold while the runner stands on its pad, and rises a level each time a price is paid.</summary>
public sealed partial class Building : Behaviour
{
    internal EBuildingId _id = EBuildingId.Unknown;
    internal AI_Foothold _foothold = null!;

    /// <summary>One more than there are prices: the first is the empty plot.</summary>
    internal SceneObject[] _objectByLv = [];
    internal int[] _priceByLv = [];
    internal SceneObject _upgradeFx = null!;
    internal SceneObject? _tutorialArrow = null;
    internal SceneObject? _tutorialFx = null;
    internal AudioClip? _completeSfx = null;
    internal AudioClip? _completeSfx2 = null;
    internal AudioClip? _applauseSfx = null;
    internal AudioClip? _popSfx = null;

    /// <summary>They move in with the last model.</summary>
    internal List<Npc>? _npcs = null;

    private int _curUnstackCount;

    /// <summary>
    /// The numbers go into the cache keys and the build event, so reordering these members would
    /// hand one building's saved progress to another.
    /// </summary>
    public enum EBuildingId
    {
        Unknown,
        Building_01,
        Building_02,
        Building_03,
        Building_04,
        Building_05,
        Building_06,
        Building_07,
    }

    public EBuildingId ID => _id;

    public AI_Foothold Foothold => _foothold;

    /// <summary>
    /// Counts models, not upgrades: with 3 prices and 4 models, levels run from 0 to 3 and this is
    /// 4.
    /// </summary>
    public int MaxLevel => _objectByLv.Length;

    [Transient]
    public int CurLevel { get; set; }

    /// <summary>What is still to pay for the next level.</summary>
    [Transient]
    public int CurPrice { get; set; }

    public bool IsCompletedPrice => CurPrice <= 0;

    public bool IsCompletedLevel => CurLevel >= _priceByLv.Length;

    public bool IsTutorialStart => _id == EBuildingId.Building_01 && CurLevel == 0 && !IsCompletedPrice;

    public bool IsTutorialEnd => _id == EBuildingId.Building_01 && CurLevel == 1;

    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    /// <summary>
    /// Past the last price this gives 0, so a finished building also counts as IsCompletedPrice and
    /// takes no more gold.
    /// </summary>
    private int FullPrice => _priceByLv.ElementAtOrDefault(CurLevel);

    public void Init()
    {
        _foothold.AddActions(EnterProc, StayProc, ExitProc);
        // Has to come before the next steps and the tutorial check, as they read CurLevel and
        // CurPrice.
        LoadFromCache();
        LoadBuilding();
        RefreshFoothold();
        if (!IsTutorialStart)
            return;
        ShowTutorialMarks(true);
        Town.LevelManager!.ShowTutorial();
    }

    public void LoadBuilding()
    {
        for (int level = 0; level < MaxLevel; level++)
            _objectByLv[level].SetActive(level == Math.Min(CurLevel, MaxLevel - 1));

        // Also true when a save at level 1 is loaded, so EndTutorial can run without ShowTutorial
        // before it.
        if (IsTutorialEnd)
        {
            ShowTutorialMarks(false);
            Town.LevelManager!.EndTutorial();
        }

        if (CurLevel >= MaxLevel - 1)
            ShowNpcs();
    }

    public void ShowNpcs() => _npcs?.ForEach(npc => npc.Object.SetActive(true));

    public void RefreshFoothold()
    {
        if (IsCompletedLevel)
            StartRoutine(_foothold.HideFoothold());
        else
            _foothold.SetBuildingText($"{CurPrice}");
    }

    public void ShowUpgradFx() => _upgradeFx.Restart();

    private void ShowTutorialMarks(bool isShown)
    {
        _tutorialArrow?.SetActive(isShown);
        _tutorialFx?.SetActive(isShown);
    }
}
