namespace Skarvo.Content;

/// <summary>The town and the gold that builds it.</summary>
internal static class TownCatalog
{
    public static void Register()
    {
        Resources.Register(ArcadeIdleManager.TownPath(1), TownPlan.Build);
        Resources.Register(ArcadeIdleManager.GoldPath, Gold);
    }

    private static StackableItem Gold()
    {
        // The pile turns each bar a quarter about x, which lays this one flat.
        var bar = TownModel.Solid(StackableItem.PoolName, null, s => s
            .Box(0, (1.35, 0.75, 0.19), 0.07, Paint.Shiny(0xFFB01E))
            .Box((0, 0, -0.06), (1.1, 0.52, 0.14), 0.05, Paint.Glowing(0xFFE45C, 0.4)));
        bar.Get<MeshRenderer>()!.Material = new Material { Outline = 0.03f, OutlineRange = 66 };
        var landing = Fx.GoldLanding(bar.Transform);
        landing.SetActive(false);
        return bar.Add<StackableItem>(item => (item._stackFx, item._goldStackSfx) = (landing, Sounds.GoldStack));
    }
}
