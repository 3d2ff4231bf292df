namespace Skarvo.Playtest;

/// <summary>Steers by dragging, no faster than a person's thumb does.</summary>
internal sealed class Thumb(Session game)
{
    private const float EdgeMargin = 0.1f;

    private static Vector2 Home => new(Screen.Width * 0.5f, Screen.Height * 0.42f);

    public float ScreenWidthsPerSecond { get; set; } = 1.25f;

    /// <summary>Drags the runner one frame's worth towards a world x.</summary>
    public void SteerTo(float x)
    {
        // The game forgets a press that began before it was listening, so each run takes a new one.
        if (game.Finger is not { } finger || finger.Y != Home.Y || IsAtEdge(finger))
        {
            game.Press(Home);
            return;
        }

        var config = game.Battle.data_StageConfig;
        var unitsPerScreenWidth = config.Player_MoveMaxX * 2 * config.Player_HoriMoveSpeedMultByDrag;
        var wanted = (x - game.Runner.Transform.Position.X) / unitsPerScreenWidth;
        var reach = ScreenWidthsPerSecond * (float)game.FrameSeconds;
        var step = game.Runner.IsDraggablePhase ? Math.Clamp(wanted, -reach, reach) : 0;
        game.DragTo(finger with { X = finger.X + step * Screen.Width });
    }

    private static bool IsAtEdge(Vector2 finger) => MathF.Abs(finger.X / Screen.Width - 0.5f) > 0.5f - EdgeMargin;
}
