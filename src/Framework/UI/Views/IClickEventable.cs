namespace Nolvanta.UIv2;

/// <summary>Receives the clicks of every button and toggle that its template binds to it.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
