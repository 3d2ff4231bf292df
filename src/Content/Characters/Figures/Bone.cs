namespace Skarvo.Content;

/// <summary>The bones that every character shares, so that any clip plays on any of them. Right is +x.</summary>
internal enum Bone
{
    Hips,
    Chest,
    Head,
    RightArm,
    RightForearm,
    RightGrip,
    LeftArm,
    LeftForearm,
    LeftGrip,
    RightThigh,
    RightShin,
    LeftThigh,
    LeftShin,

    /// <summary>Squashed to blink.</summary>
    Eyes,

    /// <summary>The eyes of the knocked out, shrunk to nothing until then.</summary>
    Daze,

    /// <summary>Whatever trails behind: a cape, a scarf, a tail.</summary>
    Cape,
    RightWing,
    LeftWing,
}
