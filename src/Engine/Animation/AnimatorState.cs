namespace Skarvo.Engine;

/// <param name="Next">The state that follows when the clip ends.</param>
/// <param name="Fade">Seconds over which the pose before blends into this state.</param>
/// <param name="Channels">For each track of the clip, its index among the graph's channels.</param>
internal sealed record AnimatorState(string Name, Clip? Clip, int Layer, string? Next, float Fade, int[] Channels);
