/*
 * Feeds raw key and pointer events to the world's input, then steps it and checks what Keyboard
 * and Pointer report in each frame.
 */
namespace Skarvo.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_where_they_happened()
    {
        foreach (int x in new[] { 10, 20 })
        {
            World.Input.PressPointer(new(x, 0));
            World.Input.ReleasePointer(new(x, 0));
        }

        // Four presses and releases are still waiting, one for each frame, so this move shows only
        // in the fifth.
        World.Input.MovePointer(new(30, 0));

        var frames = Enumerable.Range(0, 5).Select(_ =>
        {
            Step();
            return $"{(Pointer.WasPressed ? "down" : Pointer.WasReleased ? "up" : "at")}{Pointer.Position.X}";
        });
        Assert.Equal("down10 up10 down20 up20 at30", string.Join(' ', frames));
    }

    [Fact]
    public void A_tapped_key_is_pressed_for_one_frame_and_a_pause_lets_go_of_everything()
    {
        World.Input.PressKey(Key.Back);
        World.Input.ReleaseKey(Key.Back);
        World.Input.PressKey(Key.Left);
        World.Input.PressPointer(Vector2.Zero, fingers: 3);
        Step();
        Assert.Equal((true, -1f, 3), (Keyboard.WasPressed(Key.Back), Keyboard.Horizontal, Pointer.TouchCount));

        // Left and the three fingers are still held, so the pause itself must release them.
        World.SetPaused(true);
        World.SetPaused(false);
        Step();

        Assert.Equal((false, 0f, true), (Keyboard.WasPressed(Key.Back), Keyboard.Horizontal, Pointer.WasReleased));
    }
}
