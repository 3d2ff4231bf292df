/*
 * Turns a click that Control lets through into a Clicked signal.
 */
namespace Skarvo.Engine;

public class Button : Control
{
    public Signal<Button> Clicked { get; set; } = new();

    protected override void Activate() => Clicked.Raise(this);
}
