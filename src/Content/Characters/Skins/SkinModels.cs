namespace Skarvo.Content;

/// <summary>Builds a skin's template from its design.</summary>
internal static class SkinModels
{
    public const float Size = 0.68f;

    private const double BodyQuality = 0.84, GearQuality = 0.72;

    // The lobby, the shop and the reward stand show the body nearer than these; the run follows it from just beyond
    // the first, and a skin to try comes down the track from far beyond the second. At each the coarser body's
    // curves stray from the true ones by no more than the finest body's do in the lobby, well under a pixel. Gear
    // keeps its one mesh: an emblem that lies on a cape would let the coarser cloth through.
    private const double MiddleQuality = 0.75, FarQuality = 0.5;
    private const float MiddleDistance = 16, FarDistance = 32;

    private static readonly Physique Hero = new() { Size = Size };

    public static Common.CharacterSkin Build(SkinDesign design)
    {
        Mesh body = new Shape(BodyQuality).With(design.Body);
        var figure = new Figure(design.Name, null, Hero, body, BodyColors.All[0].Material, RunnerClips.States);
        (figure.Renderer.MiddleMesh, figure.Renderer.MiddleDistance) =
            (new Shape(MiddleQuality).With(design.Body), MiddleDistance);
        (figure.Renderer.FarMesh, figure.Renderer.FarDistance) = (new Shape(FarQuality).With(design.Body), FarDistance);
        List<Common.CharacterSkinPiece> pieces = [.. design.Gear.Select((draw, index) => figure
            .Wear($"Gear{index + 1}", new Shape(GearQuality).With(draw), Modelling.Outlined).Object
            .Add<Common.CharacterSkinPiece>())];
        figure.Object.Add<Player_AnimEventCatcher>();
        return figure.Object.Add<Common.CharacterSkin>(skin =>
        {
            skin._animator = figure.Animator;
            skin._bodyRenderer = figure.Renderer;
            skin._allRenderers = [figure.Renderer, .. pieces.Select(piece => piece.Get<MeshRenderer>()!)];
            skin._handLeftTf = figure[Bone.LeftForearm];
            skin._handRightTf = figure[Bone.RightForearm];
            skin._weaponLAnchor = figure[Bone.LeftGrip];
            skin._weaponRAnchor = figure[Bone.RightGrip];
            skin._hipsTransform = figure[Bone.Hips];
            skin._startBoostRootTransform = figure.Object.Transform;
            skin._rootBoneTf = figure.Root;
            skin._ragdollRigidbodys = figure.AddRagdoll();
            skin._shadowReward_Min = RewardStand.ShareOfSkin(0);
            skin._shadowReward_Max = RewardStand.ShareOfSkin(
                skin._allRenderers.Cast<MeshRenderer>().Max(renderer => renderer.BakePose().Bounds.Max.Y) * Size);
            skin._allPieces = pieces;
            skin._skinGradeInfoList = [.. Enumerable.Range(0, pieces.Count + 1)
                .Select(grade => new Common.CharacterSkin.SkinGradeInfo { SkinObjects = pieces[..grade] })];
        });
    }
}
