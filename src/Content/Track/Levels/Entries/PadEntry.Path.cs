namespace Skarvo.Content;

// Where each move takes the runner. The figures mirror the runner's own, and the scenarios hold the two together.
internal sealed partial record PadEntry
{
    private const float RopeHeight = 18;
    private const float RopeMiddle = 45;
    private const float WallX = 4.7f;
    private const float WallY = 3;
    private const float WallLean = 50;
    private const float Dismount = 16;
    private const float RailMount = 12;

    /// <summary>The z at which the runner is back on the floor.</summary>
    public float Landing => Pad switch
    {
        Kind.Jump => TakeOff + 30,
        Kind.Finish => TakeOff + 50,
        Kind.Skill => TakeOff + 21,
        Kind.Axe => TakeOff + 18,
        Kind.Rope => TakeOff + 105,
        Kind.Wall => Z + Length - 1 + Dismount,
        Kind.Rail => Z + Length - 2.5f + Dismount,
        _ => TakeOff + Length,
    };

    /// <summary>The runner's front meets the pad's.</summary>
    private float TakeOff => Z - Pads.Depth / 2 - 0.5f;

    private int Side => MathF.Sign(X);

    /// <summary>A place along the part of the move that is worth filling, relative to the pad.</summary>
    private Vector3 PrizeAt(float share)
    {
        float side = Drift * share;
        return Pad switch
        {
            Kind.Jump => Arc(Maths.Lerp(0.15f, 0.9f, share), height: 7),
            Kind.Finish => Arc(Maths.Lerp(0.1f, 0.9f, share), height: 10),
            Kind.Skill => Arc(Maths.Lerp(0.2f, 1, share), height: 3),
            Kind.Dash => Arc(Maths.Lerp(0.15f, 0.95f, share), height: 1.5f),
            Kind.Rope => new Vector3(
                Drift * MathF.Sin(share * MathF.Tau), 7 - 3.5f * MathF.Sin(share * MathF.PI), 14 + 60 * share),
            Kind.Wall => new Vector3(Side * WallX - X, WallY, Maths.Lerp(10, Length - 2, share)),
            Kind.Rail => new Spline { Points = RailPoints() }.LocalPositionAt(Maths.Lerp(0.15f, 0.95f, share)),
            _ => Arc(Maths.Lerp(0.15f, 0.95f, share), height: 0),
        };

        Vector3 Arc(float time, float height) =>
            new(side, height * MathF.Sin(time * MathF.PI), TakeOff - Z + (Landing - TakeOff) * time);
    }

    private Vector3[] RailPoints() =>
    [
        new(0, 0.3f, 1.5f),
        new(0, 1.4f, RailMount),
        .. Bends.Select((x, index) =>
        {
            float share = (index + 1f) / Bends.Length;
            float y = 1.8f + (Height - 1.8f) * MathF.Sin(share * MathF.PI);
            return new Vector3(x - X, y, Maths.Lerp(RailMount, Length, share));
        }),
    ];
}
