using System.Runtime.InteropServices;

namespace Skarvo.Content;

/// <summary>A whole character at one moment. Turns are (pitch forwards, yaw right, roll left) in degrees.</summary>
internal readonly record struct Pose
{
    /// <summary>Moves the hips.</summary>
    public Xyz Shift { get; init; }

    /// <summary>Turns the whole body about its middle: leans, flips and spins.</summary>
    public Xyz Tumble { get; init; }

    public Xyz Chest { get; init; }

    public Xyz Head { get; init; }

    public Arm RightArm { get; init; }

    public Arm LeftArm { get; init; }

    public Leg RightLeg { get; init; }

    public Leg LeftLeg { get; init; }

    /// <summary>Pitch lifts it away from the back; roll swings it sideways.</summary>
    public Xyz Cape { get; init; }

    /// <summary>Degrees by which the wings are swept back.</summary>
    public float Wings { get; init; }

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public float Stretch { get; init; }

    /// <summary>The height of the root bone, which the end zone's camera follows.</summary>
    public float Leap { get; init; }

    /// <summary>From 0, open, to 1, shut.</summary>
    public float Blink { get; init; }

    public Arm Arms
    {
        init => RightArm = LeftArm = value;
    }

    public Leg Legs
    {
        init => RightLeg = LeftLeg = value;
    }

    public static Pose Lerp(Pose from, Pose to, float amount)
    {
        // A pose is nothing but floats, and every one of them blends alike.
        Span<float> blended = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref from));
        Span<float> target = MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref to));
        for (int index = 0; index < blended.Length; index++)
            blended[index] += (target[index] - blended[index]) * amount;
        return from;
    }

    /// <summary>The same pose, left for right.</summary>
    public Pose Mirror() => this with
    {
        Shift = Shift with { X = -Shift.X },
        Tumble = Mirror(Tumble),
        Chest = Mirror(Chest),
        Head = Mirror(Head),
        Cape = Mirror(Cape),
        RightArm = LeftArm,
        LeftArm = RightArm,
        RightLeg = LeftLeg,
        LeftLeg = RightLeg,
    };

    private static Xyz Mirror(Xyz turn) => new(turn.X, -turn.Y, -turn.Z);
}
