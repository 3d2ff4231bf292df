/*
 * Checks that a picture is made ready while the popup that shows it is still hidden. The scene
 * holds an inactive popup whose picture counts its paintings; frames are played before and after
 * the popup opens, and the count must be 1 both times.
 */
using Skarvo.Desktop;

namespace Skarvo.Tests;

/// <summary>The pictures of screens that a scene keeps hidden reach the device before one of them opens.</summary>
public sealed class TextureReadierTests : WorldTest
{
    [Fact]
    public void A_hidden_popups_picture_is_uploaded_within_a_second_of_its_scene_and_not_again_when_it_opens()
    {
        using var window = new GameWindow((180, 320), isHidden: true);
        var renderer = new FrameRenderer(window.Gl);
        var paints = 0;
        var hidden = new Texture(4, 4, () =>
        {
            paints++;
            return new byte[4 * 4 * Texture.BytesPerPixel];
        });
        SceneObject popup = null!;
        Scenes.Register("Popups", () =>
        {
            var canvas = RectTransform.Create("Canvas").Object.Add<Canvas>().RectTransform;
            popup = RectTransform.Create("Popup", canvas).Object;
            popup.Add<Image>(image => image.Sprite = new Sprite(hidden));
            // Switched off while the scene is being built, so no frame has shown the image before
            // the first count.
            popup.SetActive(false);
        });
        Scenes.Load("Popups");

        Play(frames: 60);
        Assert.Equal(1, paints);

        popup.SetActive(true);
        Play(frames: 5);
        // A higher count would mean that opening the popup had to paint the picture again.
        Assert.Equal(1, paints);

        // Drawing happens inside the world's step, so each round is a whole frame.
        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                World.Step(FrameSeconds, () => renderer.DrawToWindow());
        }
    }
}
