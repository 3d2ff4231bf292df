namespace Skarvo.Content;

/// <summary>The effects that the game loads by path.</summary>
internal static class EffectCatalog
{
    public const string Folder = "Prefabs/Effects/";

    private static readonly (string Name, uint Color)[] BodyColors =
    [
        ("Blue", 0x2380FF), ("Red", 0xFF3B57), ("Orange", 0xFF8A26), ("Yellow", 0xFFD12E),
        ("Green", 0x3FCF4E), ("Teal", 0x1FD3D0), ("Purple", 0x9A55FF), ("Pink", 0xFF6FC8),
    ];

    public static void Register()
    {
        OneShot("FX_slash_01", Hits.Slash, pace: 1);
        OneShot("FX_hit_01", Hits.Light, pace: 0.75f);
        OneShot("FX_hit_10", Hits.Heavy, pace: 0.8f);
        OneShot("FX_hit_Ilsum", Hits.Cut, pace: 0.4f);
        OneShot("FX_hit_07", Hits.Smash, pace: 0.6f);
        OneShot("FX_EndGameAttack", Hits.Finisher);
        OneShot("FX_LightningStrike", Hits.Lightning);
        OneShot("FX_FallEmo", Hits.Fright);

        OneShot("FX_Lvup_Small", Gains.SmallLevel);
        OneShot("FX_Lvup_Big", Gains.BigLevel);
        OneShot("FX_Change", Gains.Transcend);
        OneShot("FX_StartBoost", Gains.Boost, pace: 1);
        OneShot("FX_Dash", Gains.Dash, pace: 0.6f);
        foreach (var (name, color) in BodyColors)
            OneShot($"FX_Color/{name}", fx => Gains.Recolor(fx, Color.Hex(color)));

        Add("FX_Ilsum", Skills.Sweep);
        Add("FX_FireTornado", Skills.FireTornado);
        Add("FX_WaterTornado", Skills.WaterTornado);
        Add("FX_IceSpread", Skills.IceSpread);
        Add("FX_IceAxeThrow", Skills.IceAxe);
    }

    /// <param name="pace">For an effect that is left on the track: how much of the camera's travel it follows.</param>
    private static void OneShot(string name, Action<SceneObject> look, float pace = 0) => Add(name, fx =>
    {
        look(fx);
        fx.EndWithParticles();
        if (pace > 0)
            fx.Add<KeepPace>(keep => keep.Share = pace);
    });

    private static void Add(string name, Action<SceneObject> build) =>
        Resources.Register(Folder + name, () => Emitting.Effect(name, null, build));
}
