namespace Skarvo.Content;

internal enum LevelKind
{
    /// <summary>Ends in the finish line, the end zone and the road to the town.</summary>
    Stage,

    /// <summary>Ends in a boss's arena, at once or behind a boss portal.</summary>
    Raid,

    /// <summary>One of the interchangeable stretches of a raid.</summary>
    Part,
}
