namespace Skarvo.Content;

/// <summary>The battle's settings, where they differ from the defaults.</summary>
internal static class StageConfig
{
    public static SO_StageConfigData Build(Material deadMaterial) => new()
    {
        totalWaveCount = LevelSource.Waves * LevelSource.Rounds,
        Player_Trans_BodyScaleMult = [1, 1.09f, 1.18f, 1.27f, 1.36f],
        SFX_GetCoin = Sounds.Coins,
        SFX_Roullet = Sounds.RouletteTick,
        deadMat_boss = deadMaterial,
    };
}
