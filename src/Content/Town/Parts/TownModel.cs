namespace Skarvo.Content;

/// <summary>A thing of the town while it is drawn: one still mesh, and any parts that move or smoke.</summary>
internal sealed class TownModel
{
    // The town is seen from forty units away, so its curves can be coarse and its lines must be bold.
    private const double Quality = 0.42;

    private static readonly Material Inked = new() { Outline = 0.075f, OutlineRange = 66 };

    private readonly SceneObject _root;

    private TownModel(SceneObject root) => _root = root;

    public Shape Shape { get; } = new(Quality);

    public static SceneObject Build(string name, Transform? parent, Action<TownModel> draw)
    {
        var model = new TownModel(new SceneObject(name, parent));
        draw(model);
        model._root.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (model.Shape, Inked));
        return model._root;
    }

    public static SceneObject Solid(string name, Transform? parent, Action<Shape> draw, Xyz at = default)
    {
        var solid = Build(name, parent, model => draw(model.Shape));
        solid.Transform.LocalPosition = at;
        return solid;
    }

    /// <summary>Scenery without an outline, at half the cost: the ground, the trees and the clouds.</summary>
    public static void Scenery(string name, Transform parent, Action<Shape> draw) =>
        parent.AddModel(name, new Shape(Quality).With(draw));

    /// <summary>An unseen box that the runner stands on or cannot pass.</summary>
    public static void Block(Transform parent, Xyz at, Xyz size)
    {
        var block = parent.AddChild("Block", at);
        block.Layer = Layers.Of("Ground");
        block.Add<BoxCollider>(box => box.Size = size);
    }

    /// <summary>A part that loops a clip about its own origin.</summary>
    public TownModel Moving(Xyz at, Clip motion, Action<TownModel> draw)
    {
        var part = Build("Part", _root.Transform, draw);
        part.Transform.LocalPosition = at;
        part.Animate(motion);
        return this;
    }

    /// <param name="turn">The Euler angles that it has turned by after the given time.</param>
    public TownModel Turning(Xyz at, Xyz turn, double seconds, Action<Shape> draw) =>
        Moving(at, Turn(turn, seconds), part => draw(part.Shape));

    public TownModel Floating(Xyz at, double height, double seconds, Action<Shape> draw) => Moving(
        at,
        Motion.Loop(seconds).Offset("", (0, 0, 0, 0), (seconds / 2, 0, height, 0), (seconds, 0, 0, 0)),
        part => draw(part.Shape));

    public TownModel Smoking(Xyz at)
    {
        Emitting.Effect("Smoke", _root.Transform, fx => fx.Emit(Specks.Puff).Stream(2.2).Life(1.6, 2).Size(1, 1.5)
            .Drift(0.5, 1.7, 0).Tumble(30).Sizing(OverLife.InAndOut).At(at.X, at.Y, at.Z));
        return this;
    }

    public static Clip Turn(Xyz turn, double seconds) =>
        Motion.Loop(seconds).Rotation("", (0, 0, 0, 0), (seconds, turn.X, turn.Y, turn.Z, Ease.Linear));
}
