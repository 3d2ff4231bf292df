namespace Skarvo.Content;

/// <summary>A pad, with whatever its move needs and whatever waits along the way.</summary>
internal sealed partial record PadEntry : Entry
{
    public enum Kind
    {
        Jump,
        Finish,
        Skill,
        Axe,
        Dash,
        Water,
        Rope,

        /// <summary>Onto the wall of the side that the pad stands on.</summary>
        Wall,

        Rail,
    }

    public Kind Pad { get; init; }

    /// <summary>It spans the track, and cannot be missed.</summary>
    public bool Wide { get; init; }

    /// <summary>Of a dash, a wall ride or a rail.</summary>
    public float Length { get; init; } = 40;

    /// <summary>The x of each of a rail's evenly spaced bends, its end included.</summary>
    public float[] Bends { get; init; } = [];

    /// <summary>Of a rail, at its highest.</summary>
    public float Height { get; init; } = 3;

    /// <summary>How many plain enemies wait along the move.</summary>
    public int Enemies { get; init; }

    /// <summary>How many gems hang along the move.</summary>
    public int Gems { get; init; }

    /// <summary>How far to the side they lead, in a move that can be steered.</summary>
    public float Drift { get; init; }

    public override string? FindFault(Course course) =>
        !course.IsLevel(Z - 2, Z + 1) ? "needs level floor"
        : Enemies > 0 && Gems > 0 ? "can carry enemies or gems, not both"
        : Wide && Pad is Kind.Skill or Kind.Axe or Kind.Wall or Kind.Rail ? "cannot be wide"
        : Pad == Kind.Wall && X == 0 ? "must stand at the side of its wall"
        : Pad == Kind.Rail && (Bends is [] || MathF.Abs(Bends[^1]) > 4) ? "needs bends that end over the track"
        : Pad is Kind.Wall or Kind.Rail && (course.HeightAt(Z) != 0 || course.HeightAt(Landing) != 0)
            ? "must start and land at height 0"
        : course.HeightAt(Landing) > course.HeightAt(Z) ? $"lands under the floor at z {Landing}"
        : !course.IsWhole(Landing - 1, Landing + 5) ? $"lands without a whole floor at z {Landing}"
        : null;

    public override void Build(Site site)
    {
        Transform pad = site.Place(BuildPad(site), this).Transform;
        if (Pad == Kind.Rope)
            Road.RopeGantry(site.Root, site.Theme).Placed(0, pad.LocalPosition.Y + RopeHeight, TakeOff + RopeMiddle);
        if (Pad == Kind.Wall)
        {
            Road.RideWall(site.Root, site.Theme, Side, Z - 4, Z + Length + 4);
            Hosts.Zone<AI_Track_WallRideExiter>("WallRideExit", site.Root, new Vector3(3, 4, 1)).Object
                .Placed(Side * WallX, WallY, Z + Length);
        }

        int count = Enemies + Gems;
        for (int i = 0; i < count; i++)
        {
            SceneObject prize = Gems > 0 ? PickUps.Gem(site.Root).Object : Foes.Grunt(site.Root).Object;
            prize.Placed(pad.LocalPosition + PrizeAt((i + 0.5f) / count));
            if (Pad == Kind.Wall)
                prize.Transform.LocalEulerAngles = new Vector3(0, 0, Side * WallLean);
        }
    }

    private SceneObject BuildPad(Site site) => Pad switch
    {
        Kind.Jump => Pads.Plain<AI_JumpPad>(site.Root, PadModels.Jump, Wide),
        Kind.Finish => Pads.Finish(site.Root),
        Kind.Skill => Pads.WithIcon<AI_JumpPad_Ilsum>(site.Root, PadModels.Skill),
        Kind.Axe => Pads.WithIcon<AI_JumpPad_Axe>(site.Root, PadModels.Axe),
        Kind.Rope => Pads.Plain<AI_JumpPad_RopeSwing>(site.Root, PadModels.Rope, Wide),
        Kind.Rail => Pads.Rail(site.Root, site.Theme, RailPoints()),
        Kind.Wall => Pads.WithIcon<AI_JumpPad_WallRide>(
            site.Root, parent => PadModels.WallRide(parent, Side),
                pad => pad._jumpDir = Side < 0 ? E_DIR.LEFT : E_DIR.RIGHT),
        _ => Pads.Plain<AI_DashPad>(
            site.Root,
            Pad == Kind.Water ? PadModels.WaterDash : PadModels.Dash,
            Wide,
            pad => (pad.dashAmount, pad.isWaterDash) = (Length, Pad == Kind.Water)),
    };
}
