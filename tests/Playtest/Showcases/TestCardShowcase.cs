using Skarvo.Content;
using static Skarvo.Content.Widgets;

namespace Skarvo.Playtest;

/// <summary>
/// For the tests of the window: a red block on the right, a thumbnail at the top left, and a button at the bottom
/// left that turns the block green and sounds a note.
/// </summary>
internal sealed class TestCardShowcase : Showcase
{
    public override void Build()
    {
        AddCamera(new(0, 0, -10), Vector3.Zero);
        var block = Block(Color.Red);
        block.Transform.Position = Vector3.Right * 2;
        var note =
            block.Object.Add<AudioSource>(source => (source.Clip, source.PlayOnEnable) = (Sounds.PowerUp, false));
        block.Object.Add<FarewellWriter>();

        Template.Build(() => Layer("Card", order: 0,
            Picture(Thumbnail.Of(() => Block(Color.Yellow).Object), 160).At(-135, 360),
            PushButton(Palette.Blue, 160, 80).At(-135, -360)).Object)
            .Instantiate().GetInChildren<Button>()!.Clicked.Add(_ =>
            {
                block.OwnMaterial.Color = Color.Green;
                note.Play();
            });
    }

    private static MeshRenderer Block(Color color) => new SceneObject("Block").Add<MeshRenderer>(block =>
    {
        block.Mesh = new Shape().Box(0, 2, 0, Paint.Tinted());
        block.Material = new Material { Shading = Shading.Unlit, Color = color };
    });

    /// <summary>Leaves a preference that only an orderly end can save.</summary>
    private sealed class FarewellWriter : Behaviour
    {
        protected override void OnDestroy() => Preferences.SetInt("farewell", 1);
    }
}
