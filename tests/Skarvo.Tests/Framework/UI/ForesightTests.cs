/*
 * Checks which textures a UIBase view announces to World.Graphics.Foreseen when it opens. The
 * tests build small trees with Picture, switch the view on and compare the list, including its
 * order. A NoDevice must be set on World.Graphics before the view opens, or the list stays empty.
 */
using Nolvanta.UIv2;

namespace Skarvo.Tests;

public sealed class ForesightTests : WorldTest
{
    [Fact]
    public void AViewThatOpensForeseesWhatItHidesButNotTheViewsWithinIt()
    {
        World.Graphics.Device = new NoDevice();
        var (shown, hidden, shownLater, inner) =
            (new Texture(2, 2), new Texture(2, 2), new Texture(2, 2), new Texture(2, 2));
        var view = new SceneObject("View");
        // The view is inactive while it is built, so that UIBase opens at SetActive(true), when
        // its pictures are in place.
        view.SetActive(false);
        view.Add<UIBase>();
        Picture("Shown", view, shown);
        Picture("Hidden", view, hidden).SetActive(false);
        Picture("Deep", Picture("Group", view, null), shownLater).SetActive(false);
        var innerView = Picture("Inner", view, inner);
        innerView.Add<UIBase>();
        innerView.SetActive(false);

        view.SetActive(true);

        // Order follows the tree at any depth shown here: Deep is reached through Group, which has
        // no image. Inner is left out because it carries a UIBase of its own.
        Assert.Equal([shown, hidden, shownLater], World.Graphics.Foreseen);
    }

    [Fact]
    public void AViewThatWakesWithItsSceneLeavesWhatItHidesUntilItOpensAgain()
    {
        World.Graphics.Device = new NoDevice();
        var hidden = new Texture(2, 2);
        Scenes.Register(nameof(ForesightTests), () =>
        {
            var view = new SceneObject("View");
            view.Add<UIBase>();
            Picture("Hidden", view, hidden).SetActive(false);
        });
        Scenes.Load(nameof(ForesightTests));
        Step();
        Assert.Empty(World.Graphics.Foreseen);

        var reopened = Scenes.Find<UIBase>()!.Object;
        // Hidden stays inactive itself while its view goes off and on, so its texture is listed
        // through foresight and not by being shown.
        reopened.SetActive(false);
        reopened.SetActive(true);
        Assert.Equal([hidden], World.Graphics.Foreseen);
    }

    [Fact]
    public void WithoutAWindowNothingIsForeseen()
    {
        var view = new SceneObject("View");
        view.SetActive(false);
        view.Add<UIBase>();
        Picture("Shown", view, new Texture(2, 2));

        view.SetActive(true);

        Assert.Empty(World.Graphics.Foreseen);
    }

    private static SceneObject Picture(string name, SceneObject parent, Texture? texture)
    {
        var picture = RectTransform.Create(name, parent.Transform).Object;
        if (texture is not null)
            picture.Add<Image>().Sprite = new Sprite(texture);
        return picture;
    }

    /// <summary>
    /// Its presence is what matters to these tests; the members do just enough to satisfy the
    /// interface.
    /// </summary>
    private sealed class NoDevice : IGraphicsDevice
    {
        public void Render(Camera camera) { }

        public Texture Read(RenderTexture texture) => texture;

        public Texture CaptureScreen() => new(1, 1);

        public void GiveBackMemory() { }
    }
}
