namespace Skarvo;

/// <summary>Answers a touch as it comes down, so that the drag which starts a run already steers it.</summary>
public sealed class GameStartScreen : Widget, IPointerDownHandler
{
    private Action? _onPointerDown;

    public void Init(Action onPointerDown) => _onPointerDown = onPointerDown;

    public void OnPointerDown(PointerEvent e) => _onPointerDown?.Invoke();
}
