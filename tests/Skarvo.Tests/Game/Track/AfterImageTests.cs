/*
 * Follows one capture of a moving body from its first snapshot to the last one expiring.
 */
using Skarvo.Common;
using Skarvo.Content;

namespace Skarvo.Tests;

public sealed class AfterImageTests : WorldTest
{
    [Fact]
    public void ACaptureLeavesSnapshotsWhereTheBodyWasThatFadeAndExpire()
    {
        var body = new SceneObject("Body");
        MeshRenderer look = body.Add<MeshRenderer>(renderer => renderer.Mesh = new Shape().Box(0, 1, 0, 0xFFFFFF));
        AfterImageFx trail = body.Add<AfterImageFx>(fx => fx._originalMat = new Material());
        // The null entry stands for a missing renderer and must be tolerated.
        trail.RefreshMeshes([look, null], null);
        Step();

        trail.PlayCapture();
        body.Transform.Position = new Vector3(0, 0, 10);
        StepSeconds(0.25);
        // The first snapshot is taken before the move and stays at 0.
        Assert.Equal([0, 10, 10], trail.Snapshots.Select(snapshot => snapshot.Mesh.Bounds.Center.Z));
        // Half faded after 0.25 seconds, a snapshot lasts about half a second.
        Assert.Equal(0.5f, trail.Snapshots[0].Mat!.Color.A, tolerance: 0.04f);

        StepSeconds(0.3);
        Assert.Equal(2, trail.Snapshots.Count);
        StepSeconds(0.3);
        Assert.Empty(trail.Snapshots);
    }
}
