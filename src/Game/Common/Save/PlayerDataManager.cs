namespace Skarvo;

/// <summary>The two numbers that every run needs from the user record: the coins ("dia") and the stage.</summary>
public sealed class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public const int MaxDia = 999_999_999;

    public Signal<int> OnDiaChange { get; } = new();

    public bool isInitialized { get; private set; }

    [Transient]
    public int dia
    {
        get => User.Coin;
        set => User.Coin = value;
    }

    /// <summary>The stage to play. Falls are counted per stage, so a change forgets them.</summary>
    [Transient]
    public int curStageNum
    {
        get => User.Stage;
        set
        {
            if (value != User.Stage)
                BattleManager.DieCountInThisStage = 0;
            User.Stage = value;
        }
    }

    public void OnAppInitialized() => isInitialized = true;

    /// <summary>Adds up to the cap. The caller saves the record.</summary>
    public void AddDia(int amount) => SetDia(dia.SaturatingAdd(Math.Max(0, amount)));

    public void SetDia(int amount)
    {
        dia = Math.Clamp(amount, 0, MaxDia);
        OnDiaChange.Raise(dia);
    }

    public bool CheckDiaEnough(int amount) => dia >= amount;

    public bool UseDia(int amount)
    {
        if (!CheckDiaEnough(amount))
            return false;

        dia -= amount;
        OnDiaChange.Raise(dia);
        User.Save();
        return true;
    }
}
