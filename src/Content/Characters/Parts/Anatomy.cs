namespace Skarvo.Content;

/// <summary>Where on a character to draw. Paired limbs are drawn as the right one, and flipped for the left.</summary>
internal static class Anatomy
{
    public static readonly Xyz HeadRadii = (0.7, 0.62, 0.65);

    public static Shape On(this Shape shape, Bone bone, Action<Shape> draw) => shape.On((int)bone, draw);

    public static Shape OnHips(this Shape shape, Action<Shape> draw) => shape.On(Bone.Hips, draw);

    public static Shape OnChest(this Shape shape, Action<Shape> draw) => shape.On(Bone.Chest, draw);

    /// <summary>Draws about the centre of the head.</summary>
    public static Shape OnHead(this Shape shape, Action<Shape> draw) =>
        shape.On(Bone.Head, head => head.At((0, Physique.HeadCentre, 0), draw));

    /// <summary>Draws about the centre of the head, mirrored, on the bone that blinks.</summary>
    public static Shape OnEyes(this Shape shape, Action<Shape> draw) =>
        shape.On(Bone.Eyes, eyes => eyes.Mirrored(draw));

    public static Shape OnCape(this Shape shape, Action<Shape> draw) => shape.On(Bone.Cape, draw);

    public static Shape OnArms(this Shape shape, Action<Shape> draw) => shape.OnBoth(Bone.RightArm, Bone.LeftArm, draw);

    public static Shape OnForearms(this Shape shape, Action<Shape> draw) =>
        shape.OnBoth(Bone.RightForearm, Bone.LeftForearm, draw);

    public static Shape OnThighs(this Shape shape, Action<Shape> draw) =>
        shape.OnBoth(Bone.RightThigh, Bone.LeftThigh, draw);

    public static Shape OnShins(this Shape shape, Action<Shape> draw) =>
        shape.OnBoth(Bone.RightShin, Bone.LeftShin, draw);

    public static Shape OnWings(this Shape shape, Action<Shape> draw) =>
        shape.OnBoth(Bone.RightWing, Bone.LeftWing, draw);

    /// <summary>Draws on a head, so many degrees right of and above its nose, with +z pointing out.</summary>
    public static Shape OnFace(this Shape shape, double right, double up, Action<Shape> draw, Xyz? head = null)
    {
        Xyz turn = (-up, right, 0);
        return shape.At(Quaternion.Euler(turn).Rotate(Vector3.Forward) * (head ?? HeadRadii).Vector, draw, turn);
    }

    /// <summary>Draws in a frame whose y axis points forwards, for rings and discs that stand upright.</summary>
    public static Shape Upright(this Shape shape, Xyz at, Action<Shape> draw) => shape.At(at, draw, turn: (90, 0, 0));

    private static Shape OnBoth(this Shape shape, Bone right, Bone left, Action<Shape> draw) =>
        shape.On(right, draw).On(left, side => side.Flipped(draw));
}
