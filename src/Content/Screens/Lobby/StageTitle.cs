namespace Skarvo.Content;

/// <summary>Keeps the stage's name large over the lobby, and tucks it away at the top during a run.</summary>
public sealed class StageTitle : Widget
{
    public const float LobbyY = -108;

    private const float RunY = -45;
    private const float RunScale = 0.56f;
    private const float Seconds = 0.3f;

    internal SceneObject Menu = null!;

    private float _tucked;

    protected override void OnLateUpdate()
    {
        _tucked = Maths.MoveTowards(_tucked, Menu.ActiveSelf ? 0 : 1, Clock.UnscaledDelta / Seconds);
        RectTransform.AnchoredPosition = new Vector2(0, Maths.SmoothStep(LobbyY, RunY, _tucked));
        RectTransform.LocalScale = new Vector3(Maths.SmoothStep(1, RunScale, _tucked));
    }
}
