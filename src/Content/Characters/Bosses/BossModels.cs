namespace Skarvo.Content;

/// <summary>Builds a boss's template from its design.</summary>
internal static class BossModels
{
    private const double NearQuality = 1.3, FarQuality = 0.7;
    private const float FarDistance = 110;

    private static readonly Material Hide = new() { Outline = 0.02f };

    /// <summary>The boss as it stands in a level: facing the runner, in its aura.</summary>
    public static BattleBossSkin Build(BossDesign design)
    {
        var root = new SceneObject(design.Name);
        Figure figure = Model(design, root.Transform);
        figure.Object.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        (figure.Renderer.FarMesh, figure.Renderer.FarDistance) = (new Shape(FarQuality).With(design.Body), FarDistance);
        figure.AddRagdoll();
        SceneObject aura = Fx.BossAura(root.Transform, Color.Hex(design.Aura));
        aura.Transform.LocalScale = new Vector3((float)design.Physique.Size);
        return root.Add<BattleBossSkin>(skin =>
        {
            skin._animator = figure.Animator;
            skin._model = figure.Object;
            skin.bossCriticalPos = figure[Bone.Eyes];
            skin._fxList = [aura];
            skin.AddRigidbodies();
            skin.AddRenderers();
        });
    }

    public static Figure Model(BossDesign design, Transform? parent = null) =>
        new("Model", parent, design.Physique, new Shape(NearQuality).With(design.Body), Hide, BossClips.States(design));
}
