namespace Skarvo.Playtest;

/// <summary>How a player sizes up the track ahead. The defaults are the careful player's.</summary>
/// <param name="Foresight">How far ahead it plans.</param>
/// <param name="Caution">The room that it adds to every margin, to allow for an unsteady hand.</param>
/// <param name="Pace">How fast it takes moving things to be, where 1 is right.</param>
internal sealed record Judgement(float Foresight = 140, float Caution = 0, float Pace = 1);
