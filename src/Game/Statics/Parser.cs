/*
 * Picks the DataBase.Parse call for the record type that has the same name as the table, and runs
 * it on the table's JSON text.
 */
namespace Nolvanta.Statics;

/// <summary>Files each of the game's tables under its record type. Any other name is ignored.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string? key, string? jsonString)
    {
        // The names come from nameof, so renaming a record class also changes the table name that
        // is matched here. A new table needs an arm of its own, or its data is dropped without a
        // log.
        Action<string?>? parse = key switch
        {
            nameof(Upgrade) => DataBase.Parse<Upgrade>,
            nameof(OfflineReward) => DataBase.Parse<OfflineReward>,
            nameof(Stage) => DataBase.Parse<Stage>,
            nameof(Boss) => DataBase.Parse<Boss>,
            nameof(CharacterWeapon) => DataBase.Parse<CharacterWeapon>,
            nameof(TrialRewardOrder) => DataBase.Parse<TrialRewardOrder>,
            nameof(ShadowRewardOrder) => DataBase.Parse<ShadowRewardOrder>,
            nameof(ShopCostGroup) => DataBase.Parse<ShopCostGroup>,
            nameof(CharacterColor) => DataBase.Parse<CharacterColor>,
            nameof(ShopItem) => DataBase.Parse<ShopItem>,
            nameof(RemoteConfig) => DataBase.Parse<RemoteConfig>,
            nameof(Locale) => DataBase.Parse<Locale>,
            nameof(CharacterSkin) => DataBase.Parse<CharacterSkin>,
            _ => null,
        };
        parse?.Invoke(jsonString);
    }
}
