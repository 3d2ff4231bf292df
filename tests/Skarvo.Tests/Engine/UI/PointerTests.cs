/*
 * Checks how presses, drags and keys reach widgets. Tests queue input through World.Input,
 * directly or with Click and Drag from UiTest, and step the world so that the interface handles
 * it. Buttons from NewButton share one counter, and xUnit makes a new instance for each test case,
 * so it starts at 0. Most targets are 100 by 100 around Middle, so a point up to 50 units from it
 * along one axis is a hit.
 */
namespace Skarvo.Tests;

public sealed class PointerTests : UiTest
{
    private int _clicks;

    /// <summary>
    /// CanPress and a real click must agree in each case. What blocks is BlocksPointer and not
    /// visibility: a plain image over the button lets the press through, while a dim with alpha 0
    /// stops it.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a picture over it", true)]
    [InlineData("a transparent dim over it", false)]
    [InlineData("a dim that lets the pointer through", true)]
    [InlineData("a dim on a lower canvas", true)]
    [InlineData("a dim on a higher canvas", false)]
    [InlineData("a mask", false)]
    [InlineData("a disabled group", false)]
    [InlineData("a modal object elsewhere", false)]
    [InlineData("its own canvas being modal", true)]
    [InlineData("input turned off", false)]
    public void AnInstantClickReachesAButtonDespite(string obstacle, bool reaches)
    {
        var holder = Box();
        var button = NewButton(holder);
        Image Dim(Transform parent) => Add<Image>(dim => (dim.Alpha, dim.BlocksPointer) = (0, true), parent);
        Action arrange = obstacle switch
        {
            "a picture over it" => () => Add<Image>(),
            "a transparent dim over it" => () => Dim(Root),
            "a dim that lets the pointer through" => () => Dim(Root).Object.Add<CanvasGroup>().BlocksPointer = false,
            "a dim on a lower canvas" => () => Dim(NewCanvas(-1)),
            "a dim on a higher canvas" => () => Dim(NewCanvas(1)),
            "a mask" => () => holder.Object.Add<Mask>().Padding = new Insets(99, 0, 0, 0),
            "a disabled group" => () => holder.Object.Add<CanvasGroup>().Interactable = false,
            "a modal object elsewhere" => () => World.Modal = NewCanvas().Object,
            "its own canvas being modal" => () => World.Modal = Root.Object,
            "input turned off" => () => Ui.InputEnabled = false,
            _ => () => Step(),
        };
        // Runs after the button exists, so a dim added to Root lies above it, and a canvas is
        // placed by its sort order.
        arrange();

        Assert.Equal(reaches, Ui.CanPress(button, out _));
        Click(Middle);
        Assert.Equal(reaches ? 1 : 0, _clicks);
    }

    [Fact]
    public void APressClicksOnlyIfItEndsOnTheButton()
    {
        var button = NewButton(Root);

        // 200 units to the right is outside the button and 40 is still inside. Leaving also clears
        // the pressed state.
        Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal((0, false), (_clicks, button.IsPressed));

        Drag(Middle, Middle + new Vector2(40, 0));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void APressThatAPauseCutsShortIsNoClick()
    {
        var button = NewButton(Root);
        Drag(Middle, Middle, release: false);

        // Pausing and resuming without a frame between them is enough to drop the press. The later
        // click shows that the button still works.
        World.SetPaused(true);
        World.SetPaused(false);
        Step(2);
        Assert.Equal((0, false), (_clicks, button.IsPressed));

        Click(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AWorldButtonIsPressedThroughItsCamera()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(2000, 10, -10);
        camera.Transform.LookAt(new Vector3(2000, 0, 0));
        var canvas = RectTransform.Create("Sign").Object.Add<Canvas>(
            sign => (sign.Mode, sign.FacesCamera) = (CanvasMode.World, true));
        (canvas.Transform.Position, canvas.Transform.LocalScale) = (new Vector3(2002, 0, 0), new Vector3(0.01f));
        NewButton(canvas.Transform);
        var onScreen = camera.WorldToScreen(canvas.Transform.Position).XY;

        // Half the button's height comes to between 25 and 35 pixels on the screen, so these two
        // clicks lie just outside and just inside its edge.
        Click(onScreen + new Vector2(0, 35));
        Assert.Equal(0, _clicks);
        Click(onScreen + new Vector2(0, 25));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void DraggingAListCancelsTheClickGlidesAndStopsAtTheEnd()
    {
        var view = Box(300, 300);
        var scroll = view.Object.Add<ScrollView>(list => list.Content = Box(300, 900, view));
        NewButton(scroll.Content);
        // The content is centred in the view, which is halfway; 1 is the top of the list and 0 its
        // end.
        Assert.Equal(0.5f, scroll.VerticalPosition);

        Drag(Middle, Middle + new Vector2(30, 200));
        Assert.Equal(0, _clicks);
        // The content follows the 200 units of the drag and may already glide a little in the
        // frame after the release.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 200, 230);

        StepSeconds(3);
        // The end is at (900 - 300) / 2 = 300. The sideways part of the drag leaves x at 0.
        AssertNear(new Vector2(0, 300), scroll.Content.AnchoredPosition);
        Assert.Equal(0, scroll.VerticalPosition, 0.001);
    }

    [Fact]
    public void TheJoystickIsCentredWhereItIsPressedAndRestsWhenHidden()
    {
        var stick = Box().Stretch().Object.Add<Joystick>(joystick => joystick.Radius = 50);

        Drag(new Vector2(100, 100), new Vector2(125, 100), release: false);
        // 25 units from the press point with a radius of 50 gives half deflection.
        AssertNear(new Vector2(0.5f, 0), stick.Direction);
        World.Input.MovePointer(new Vector2(400, 500));
        Step();
        // The offset from the press point is (300, 400), 500 long, so the direction is limited to
        // length 1.
        AssertNear(new Vector2(0.6f, 0.8f), stick.Direction);

        stick.Object.SetActive(false);
        Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void ASliderJumpsToThePressUnlessItIsAGauge()
    {
        var slider = Add<Slider>(bar => (bar.Max, bar.FillRect) = (8, Box(0, 0, bar.Transform)));

        Click(Middle + new Vector2(25, 0));
        slider.Interactable = false;
        Click(Middle);

        // The press lies at 75 of 100 units, so the value is 0.75 * 8 = 6 and the fill is 75 wide.
        // The second click would give 4 if the slider still took input.
        Assert.Equal((6, 75), (slider.Value, slider.FillRect!.Size.X));
    }

    [Fact]
    public void ADropdownListsItsOptionsAboveEverythingAndClosesOnAPressElsewhere()
    {
        var dropdown = Add<Dropdown>(menu =>
        {
            menu.Caption = Add<Label>(parent: menu.Transform);
            menu.List = Add<ColumnLayout>(parent: menu.Transform).RectTransform;
            menu.ItemTemplate = Add<Toggle>(parent: menu.List);
            menu.ItemTemplate.Object.Add<Label>();
            // The template and the list start hidden; opening the dropdown shows the list.
            menu.ItemTemplate.Object.SetActive(false);
            menu.List.Object.SetActive(false);
        });
        // This button fills the lower part of the screen up to y 420, just below the dropdown, and
        // was added after it. The count of 0 at the end shows that neither the press that closes
        // the list nor the one on an item gets through to it.
        NewButton(Root).RectTransform.Place(Vector2.Zero, new Vector2(270, 200), new Vector2(540, 440));
        dropdown.SetOptions(["English", "Deutsch", "日本語"]);
        List<int> chosen = [];
        dropdown.Changed.Add(chosen.Add);

        Click(Middle);
        Click(new Vector2(20, 20));
        Assert.False(dropdown.IsOpen);
        Click(Middle);
        Click(Ui.ScreenPointOf(dropdown.Items[2].RectTransform));

        Assert.Equal([2], chosen);
        Assert.Equal(("日本語", false, 0), (dropdown.Caption!.Text, dropdown.IsOpen, _clicks));
    }

    [Fact]
    public void AFieldTakesTypingFromItsClickUntilEnter()
    {
        var field = Add<InputField>(input => (input.DigitsOnly, input.MaxLength) = (true, 3));
        string? entered = null;
        field.EditEnded.Add(edited => entered = edited.Text);
        // Typed before the field has focus, so it must not appear in the result.
        World.Input.Type("9");

        Click(Middle);
        World.Input.Type("1x234");
        World.Input.PressKey(Key.Backspace);
        World.Input.PressKey(Key.Enter);
        // One frame handles the queued input in order: x is no digit, 4 exceeds the limit of
        // three, Backspace turns 123 into 12, and Enter ends the edit.
        Step();

        Assert.Equal("12", entered);
    }

    private Button NewButton(Transform parent) => Add<Button>(button => button.Clicked.Add(_ => _clicks++), parent);
}
