using static Skarvo.Content.Widgets;

namespace Skarvo.Content;

/// <summary>The squares on the ground that the runner steps on.</summary>
internal static class TownPads
{
    private const float Side = 4.6f;
    private const float LabelScale = 0.042f;
    private const float LabelRange = 90;

    private static AnimatorGraph Presses => field ??= new AnimatorGraph()
        .State("Foothold_Idle")
        .State("Foothold_Enter", Motion.Once(0.25).Scale("Plate", (0, 1), (0.25, 1.16, 0.6, 1.16, Ease.OutBack)))
        .State("Foothold_Exit", Motion.Once(0.25).Scale("Plate", (0, 1.16, 0.6, 1.16), (0.25, 1, Ease.OutBack)));

    /// <summary>A pad with no look of its own.</summary>
    public static AI_Foothold Unseen(Transform parent, Xyz at, float width, float depth)
    {
        var pad = parent.AddChild("Foothold", at);
        pad.Add<BoxCollider>(area =>
            (area.IsTrigger, area.Center, area.Size) = (true, Vector3.Up * 3, new(width, 8, depth)));
        return pad.Add<AI_Foothold>();
    }

    public static AI_Foothold Marked(Transform parent, Xyz at, Tone tone, Sprite icon)
    {
        // The runner's own width makes up the rest of the plate.
        var pad = Unseen(parent, at, Side - 1, Side - 1);
        var plate = TownModel.Solid("Plate", pad.Transform, s => s
            .Box((0, -0.16, 0), (Side, 0.5, Side), 0.25, Paint.Matte(tone.Main))
            .Around(4, corner => corner
                .Capsule((1.85, 0.06, 1.85), (1.85, 0.06, 0.9), 0.12, TownProps.Chalk)
                .Capsule((1.85, 0.06, 1.85), (0.9, 0.06, 1.85), 0.12, TownProps.Chalk)));
        var mark = plate.Transform.AddChild("Mark", (0, 0.14, 0.15));
        mark.Transform.LocalEulerAngles = new(90, 0, 0);
        mark.Add<SpriteRenderer>(picture =>
            (picture.Sprite, picture.Size, picture.FacesCamera) = (icon, new(2.9f), false));
        pad.Object.Animate(Presses);
        return pad;
    }

    public static AI_Foothold Priced(Building building, Xyz at)
    {
        var pad = Marked(building.Transform, at, Palette.Blue, Icons.Hammer);
        pad._base = building;
        Sign(pad, Counter(Icons.GoldBar, 112));
        return pad;
    }

    /// <summary>Puts the pad's text at its front edge, clear of the runner, where buildings can hide it.</summary>
    public static void Sign(AI_Foothold pad, Element content) =>
        Label(pad.Transform, (0, 1, -Side / 2 - 1.3), content.Bind(out pad._text))
            .Set<Canvas>(canvas => canvas.DrawsOnTop = false);

    /// <summary>Stands widgets up in the world, facing the camera.</summary>
    public static Element Label(Transform parent, Xyz at, Element content)
    {
        var label = WorldLayer("Label", 100, 100, LabelScale, content).Under(parent);
        label.Rect.LocalPosition = at;
        return label.Set<Canvas>(canvas => canvas.MaxDistance = LabelRange);
    }

    /// <summary>The arrow and the ring that point out the first pad. Both start hidden.</summary>
    public static (SceneObject Arrow, SceneObject Ring) TutorialMarks(Transform parent, Xyz at)
    {
        var arrow = TownModel.Build("TutorialArrow", parent, model => model.Floating((0, 2.6, 0), 1.2, 0.9, s => s
            .At(0, tilted => tilted.Extrude(0, 0.6, Paint.Glowing(0xFFD92E, 0.5),
                (0, 0), (1.5, 1.6), (0.65, 1.6), (0.65, 3), (-0.65, 3), (-0.65, 1.6), (-1.5, 1.6)), turn: (30, 0, 0))));
        var ring = Fx.TutorialRing(parent);
        foreach (var mark in (SceneObject[])[arrow, ring])
            mark.Placed(at).Hidden();

        return (arrow, ring);
    }
}
