/*
 * Supplies physics tests with box scenery on the "Ground" layer, built by Block; Floor is a box 2
 * high centred at y = -1, so its top lies at y = 0.
 */
namespace Skarvo.Tests;

public abstract class PhysicsTest : WorldTest
{
    protected static int Ground => Layers.Mask("Ground");

    protected static BoxCollider Block(Vector3 center, Vector3 size, string name = "Block", bool isTrigger = false)
    {
        var block = new SceneObject(name, null) { Layer = Layers.Of("Ground") };
        block.Transform.Position = center;
        return block.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, isTrigger));
    }

    protected static BoxCollider Floor(float x = 0) => Block(new Vector3(x, -1, 0), new Vector3(200, 2, 200), "Floor");
}
