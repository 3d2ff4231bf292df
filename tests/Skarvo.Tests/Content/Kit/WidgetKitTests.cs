/*
 * Tests the widget-building helpers on what they produce: the pixels of the icons, and the
 * behaviour of screens made from templates. The three screen tests create a world, build a
 * template with Layer and its children, instantiate it and then act on the copy. Listener is the
 * view they use to see which button presses arrive where.
 */
using System.Reflection;
using Skarvo.Content;
using static Skarvo.Content.Widgets;

namespace Skarvo.Tests;

public sealed class WidgetKitTests
{
    [Fact]
    public void EveryIconIsPaintedAndStaysInsideItsSquare()
    {
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => (icon.Name, ((Sprite)icon.GetValue(null)!).Texture))
            .Concat(Enumerable.Range(0, 3).Select(grade => (Name: $"Chest {grade}", Icons.Chest(grade).Texture)));

        Assert.Empty(icons.Where(icon => !IsWhole(icon.Texture)).Select(icon => icon.Name));

        static bool IsWhole(Texture texture)
        {
            // GetColors is read row by row, so in a texture 8 wide index 10 is x 2, y 1. Only
            // alpha above 0.6 counts as solid, which lets a faint smoothed edge touch the border.
            var solid = texture.GetColors().Index().Where(pixel => pixel.Item.A > 0.6f)
                .Select(pixel => (X: pixel.Index % texture.Width, Y: pixel.Index / texture.Width)).ToList();
            // More than a twentieth must be solid, so a 64 by 64 icon needs over 204 pixels. The
            // remainder by width - 1 is zero only at the first and last column, so one test covers
            // both sides.
            return solid.Count > texture.Width * texture.Height / 20
                && solid.TrueForAll(at => at.X % (texture.Width - 1) != 0 && at.Y % (texture.Height - 1) != 0);
        }
    }

    [Fact]
    public void InACopyEachButtonReachesOnlyItsNearestView() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        // Bind stores each button in a listener of the template, so the copy passes only if its
        // Own fields lead to its own buttons.
        var template = Template.Build(() => Layer("Screen", 0, View<Listener>(outer =>
        [
            IconButton(Icons.Gear).At(-100, 0).Bind(out outer.Own),
            View<Listener>(inner => [TextButton(LocaleKey.REVIVE_OK).At(100, 0).Bind(out inner.Own)]),
        ])).Object);
        var views = template.Instantiate().GetAllInChildren<Listener>();

        views.ForEach(view => world.Press(view.Own));

        // Comparing whole lists also catches a press heard twice, or one that the outer view hears
        // from the view nested in it.
        Assert.All(views, view => Assert.Equal([view.Own], view.Heard));
        Assert.All(template.GetAllInChildren<Listener>(), view => Assert.Empty(view.Heard));
    });

    [Fact]
    public void ACaptionLocalisesItselfUnlessItsViewWroteItFirst() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        var screen = Template.Build(() =>
            Layer("Screen", 0, Caption(LocaleKey.REVIVE_OK, 20), Caption(LocaleKey.REVIVE_OK, 20)).Hidden().Object)
            .Instantiate();
        var labels = screen.GetAllInChildren<Label>();

        // The text is written while the screen is still hidden, so the localising on activation
        // comes second and has to leave it alone.
        labels[1].Text = "Written";
        screen.SetActive(true);

        Assert.Equal(["Revive", "Written"], labels.Select(label => label.Text));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackdropFadesInOverTheWorldButNotOverAScreenThatHidesIt(bool isWorldHidden) => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        Template.Build(() => Layer("Below", 0, Backdrop(Palette.Night)).Object).Instantiate().SetActive(isWorldHidden);
        var above = Template.Build(() => Layer("Above", 1, Backdrop(Palette.Teal).FadingInOverWorld()).Hidden().Object)
            .Instantiate();
        world.Step();
        world.World.Ui.BuildScreen(new UiMesh());

        above.SetActive(true);
        world.Step();

        var alpha = above.GetAllInChildren<CanvasGroup>().Single().Alpha;
        // One step after activation, an opacity of 1 means there was no fade, and one below 0.2
        // means that it has only begun.
        Assert.True(isWorldHidden ? alpha == 1 : alpha < 0.2f, $"The backdrop's opacity is {alpha}.");
    });

    private sealed class Listener : UIBase
    {
        internal Button Own = null!;

        internal List<Button> Heard = [];

        public override void OnButtonEvent(Button button) => Heard.Add(button);
    }
}
