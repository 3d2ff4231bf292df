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
            .Box((0, 0, 0.05), (1.05, 0.62, 0.12), 0, 0xE07A10)
            .Box((0, 0, -0.05), (1.15, 0.7, 0.11), 0.05, Paint.Glowing(0xFFD83C, 0.6)));
        bar.Get<MeshRenderer>()!.Material = new Material { Outline = 0.03f, OutlineRange = 66 };
        var landing = Fx.GoldLanding(bar.Transform).Hidden();
        return bar.Add<StackableItem>(item => (item._stackFx, item._goldStackSfx) = (landing, Sounds.GoldStack));
    }
}
