/*
 * Checks the built figures in three independent tests: their animation states, their meshes and
 * the ragdoll. The first plays the states and looks for logged errors. The second compares
 * triangle counts between levels of detail and inspects the vertices. The third kicks a skin over
 * a floor and measures where its parts end up.
 */
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class FigureTests : WorldTest
{
    [Fact]
    public void EveryStateOfEveryFigureFindsItsBonesAndItsFollower()
    {
        Animator[] animators =
        [
            SkinModels.Build(SkinDesign.All[0]).Animator,
            EnemyModels.Plain(null).Animator,
            Townsfolk.Build(null, variant: 0).Animator,
            .. BossDesign.All.Select(boss => BossModels.Model(boss).Animator),
        ];

        // The events act on a battle, and there is none here.
        animators[0].Get<Player_AnimEventCatcher>()!.Destroy();
        Step();
        foreach (Animator animator in animators)
        {
            // At a thousandfold speed a single Step carries a state far along its clip, so each
            // state needs only one.
            animator.Speed = 1000;
            foreach (string state in animator.Graph.StateNames)
            {
                animator.Play(state);
                Step();
            }
        }

        // Problems show up as logged errors and not as exceptions, so this line is what makes the
        // test fail.
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void EveryMeshIsSoundAndACrowdStaysWithinItsTriangles()
    {
        MeshRenderer[] enemies = [EnemyModels.Plain(null).Renderer, EnemyModels.Elite(null).Renderer];
        Assert.All(enemies, enemy => Assert.InRange(enemy.Mesh!.TriangleCount, 1, 3500));
        // The middle mesh may have no fewer triangles than the far one and at most three quarters
        // of the full one: with 3000 in full, at most 2250.
        Assert.All(enemies, enemy => Assert.InRange(
            enemy.MiddleMesh!.TriangleCount, enemy.FarMesh!.TriangleCount, enemy.Mesh!.TriangleCount * 3 / 4));
        Assert.All(enemies, enemy => Assert.InRange(enemy.FarMesh!.TriangleCount, 1, 1200));
        // Together with the limit above, the farthest mesh can have at most 900 triangles.
        Assert.All(enemies, enemy => Assert.InRange(enemy.FarthestMesh!.TriangleCount, 1, enemy.FarMesh!.TriangleCount * 3 / 4));

        var skins = SkinDesign.All.Select(skin => SkinModels.Build(skin)).ToList();
        var bodies = skins.Select(skin => (MeshRenderer)skin._bodyRenderer!).ToList();
        Assert.All(bodies, body => Assert.InRange(body.MiddleMesh!.TriangleCount, 1, body.Mesh!.TriangleCount * 9 / 10));
        Assert.All(bodies, body => Assert.InRange(body.FarMesh!.TriangleCount, 1, body.MiddleMesh!.TriangleCount * 3 / 4));

        MeshRenderer[] all =
        [
            .. enemies,
            .. skins.SelectMany(skin => skin._allRenderers.Cast<MeshRenderer>()),
            .. WeaponDesign.All.Select(weapon => WeaponModels.Pair(weapon).GetInChildren<MeshRenderer>()!),
            .. BossDesign.All.Select(boss => BossModels.Model(boss).Renderer),
        ];
        // Levels that are null are skipped. Adding the two lengths lets one check catch a NaN or
        // infinity in any coordinate. A bone index must lie within the model's bones, and a model
        // without bones may use only index 0. Models whose name starts with "Gear" may have no
        // vertex marked Team.
        Assert.All(all, model => Assert.All(
            new[] { model.Mesh, model.MiddleMesh, model.FarMesh, model.FarthestMesh }.OfType<Mesh>(),
            level => Assert.DoesNotContain(level.Vertices, vertex =>
                !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())
                || vertex.Bone >= (model.Bones?.Length ?? 1)
                || (vertex.Team && model.Name.StartsWith("Gear")))));
    }

    [Fact]
    public void AKickedRagdollFliesLandsAndStaysInOnePiece()
    {
        // The box is 2 high and centred at -1, so its top lies at height 0 and the heights below
        // are measured from the floor.
        new SceneObject("Floor").Add<BoxCollider>(floor => (floor.Center, floor.Size) = (-Vector3.Up, new(99, 2, 99)));
        Common.CharacterSkin skin = SkinModels.Build(SkinDesign.All[0]);
        skin.Transform.LocalScale = new Vector3(1.55f);
        skin.Animator.Play("Run");
        StepSeconds(0.3);

        // The animator is switched off first, so that the clip no longer drives the pose when the
        // ragdoll takes over.
        skin.Animator.Enabled = false;
        skin.EnableRagdoll = true;
        skin.AddForceToRagdoll(new Vector3(30, 300, 110));
        StepSeconds(0.5);
        // The lower bound shows that the force lifted the body, the upper one that it did not
        // shoot away.
        Assert.InRange(skin.HipsTransform.Position.Y, 4, 12);

        StepSeconds(4);
        Vector3 hips = skin.HipsTransform.Position;
        Assert.InRange(hips.Y, 0.1, 1.2);
        // A limb farther than 1.4 from the hips would mean that a joint had come apart.
        Assert.All(skin._ragdollRigidbodys, limb => Assert.InRange((limb.Transform.Position - hips).Length(), 0, 1.4));
    }
}
