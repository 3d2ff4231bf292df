/*
 * Pins down the exact results of parsing, text, maths, colour, prefab, camera and frame rate
 * helpers, mostly at edges such as overflow, reversed ranges and missing assets. Pure helpers are
 * called directly and compared with worked values. The camera test steps the inherited world,
 * while the frame rate test builds a TestWorld of its own to control the length of each frame.
 */
using System.Globalization;

namespace Skarvo.Tests;

public sealed class HelperTests : WorldTest
{
    /// <summary>
    /// Each text is read both ways with 5 as the fallback. 4000000000 is too large for an int and
    /// falls back there, yet parses as a float; surrounding spaces are accepted.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("-7", -7, -7)]
    [InlineData("0.25", 5, 0.25f)]
    [InlineData("1e3", 5, 1000)]
    [InlineData("4000000000", 5, 4e9f)]
    [InlineData(null, 5, 5)]
    public void NumbersFallBackWhenTheyDoNotParse(string? text, int whole, float real) =>
        Assert.Equal((whole, real), (text.IntValue(5), text.FloatValue(5)));

    [Fact]
    public void TextHelpersGiveTheirKnownAnswers()
    {
        int[] numbers = [1, 2, 3];
        numbers.ShuffleIntArray();
        // This order holds only while the shuffle draws the same random numbers in each run, so a
        // draw added before it could change the result.
        Assert.Equal([2, 1, 3], numbers);
        // The word null in lower case counts as empty; the check is case-sensitive.
        Assert.Equal((true, false), ("null".IsNullOrEmpty(), "Null".IsNullOrEmpty()));
        Assert.Equal("ShopItemView", "shop_item_view".ConvertClassString());
        // The limit counts the characters kept, not the dots, and a text that just fits stays as
        // it is.
        Assert.Equal(("abc...", "abcdef"), ("abcdef".Short(3), "abcdef".Short(6)));
        Assert.Equal(("900150983cd24fb0d6963f7d28e17f72", "a\\u00e9"), ("abc".Md5Sum(), "aé".UTF8()));
        Assert.Equal("""{"recommend_lv":0,"id":3}""", new Stage { id = 3 }.EncodeToJsonClass().ToJsonString());
    }

    /// <summary>
    /// The region is ignored for German and Portuguese but decides between the two Chinese scripts.
    /// </summary>
    [Theory]
    [InlineData("de-AT", Language.German)]
    [InlineData("vi", Language.Vietnamese)]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("hi", Language.Unknown)]
    [InlineData("", Language.Unknown)]
    public void CulturesMapToLanguages(string culture, Language language) =>
        Assert.Equal(language, new CultureInfo(culture).ToLanguage());

    [Fact]
    public void MathsRoundsAndWrapsAsDocumented()
    {
        // With reversed bounds the lower one wins, and the interpolated 4.5 becomes 4.
        Assert.Equal((10, 4), (MathUtil.Clamp(5, 10, 0), MathUtil.Lerp(10, 0, 0.55f)));
        // Passing true turns back at the end instead of wrapping: 0, 1, 2, 3, 2.
        Assert.Equal((1, 2), (MathUtil.Repeat(7, 3, false), MathUtil.Repeat(4, 3, true)));
        // The int version truncates towards zero, 7 = -3 * -2 + 1, while the double version below
        // rounds down, -7 = -4 * 2 + 1.
        Assert.Equal((-3, 1), (MathUtil.DivRem(7, -2, out int whole), whole));
        Assert.Equal((-4.0, 1.0), (MathUtil.DivRem(-7.0, 2.0, out double real), real));
        // A range of no width acts as a step, 0 below it and 1 on it, instead of dividing by zero.
        Assert.Equal(0, MathUtil.Calc_Percent_Between_A_and_B(2, 2, 1.9f));
        Assert.Equal(1, MathUtil.Calc_Percent_Between_A_and_B(2, 2, 2));
        // From 10 down to 0, the value 2.5 is 75 percent of the way, which gives 175.
        Assert.Equal(175, MathUtil.Lerp_Percent_Between_A_and_B(10, 0, 2.5f, 100, 200));
    }

    [Fact]
    public void ByteColoursTruncateAndTakeAlphaOnlyWhenAsked()
    {
        Color32 white = new(255, 255, 255), orange = new(255, 128, 0, 77);
        // Half of 255 is 127.5 and loses its fraction; lightness below does the same with the mean
        // of 255 and 0.
        Assert.Equal(new Color32(127, 127, 127, 127), default(Color32).Lerp(white, 0.5f, isRGBA: true));
        Assert.Equal(new Color32(0, 127, 255, 77), orange.Complementary());
        Assert.Equal(orange with { A = 255 }, orange.Min(white, isRGBA: false));
        Assert.Equal(127, orange.GetLightness());
        Assert.Equal(new Color(1, 0, 0.5f, 2), new Color(1.5f, -0.5f, 0.5f, 2).Clamp01(isRGBA: false));
    }

    [Fact]
    public void CopiesGetTheirLocalPoseAndWhatIsMissingIsLogged()
    {
        Resources.Register("Poses/7", () => new SceneObject("Pose").Add<CameraInfo>());
        var parent = new SceneObject("Parent").Transform;
        parent.Position = Vector3.One;
        PrefabLoader.Instance.AddResourcePathes([typeof(CameraInfo)], ["Poses/{0}"]);

        var copy = ObjectUtil.LoadAndInstantiate<CameraInfo>(7, parent, Vector3.UnitX)!;
        // The offset is local, so it adds to the parent's position of one on each axis.
        Assert.Equal(new Vector3(2, 1, 1), copy.Transform.Position);
        // An unknown path gives null without an error, unlike the two lookups below.
        Assert.Null(ObjectUtil.LoadAndInstantiate<CameraInfo>("Poses/8", parent));
        Assert.Empty(TakeErrors());

        Assert.Null(ObjectUtil.LoadAndInstantiate<Camera>("Poses/7", parent));
        Assert.Null(new CachedAsset<SceneObject>("Poses").Get("8"));
        // The second child is the copy of Poses/7 made in the search for a Camera; it stays under
        // the parent although the result is null.
        Assert.Equal((2, 2), (parent.ChildCount, TakeErrors().Length));
    }

    [Fact]
    public void ACameraMoveEasesItsPositionButNotItsFieldOfView()
    {
        var camera = new SceneObject("Camera").Add<Camera>(lens => lens.FieldOfView = 60);
        var pose = new SceneObject("Pose").Add<CameraInfo>(info => info._fieldOfView = 40);
        pose.Transform.Position = new Vector3(10, 0, 0);
        var controller = camera.Object.Add<CameraController>(poses =>
        {
            // Two entries share a key, and the move goes to the pose of the second; the first has
            // no InfoCollector.
            poses._cameraInfos = [new() { Key = "near" }, new() { Key = "near", InfoCollector = pose }];
            poses._curveInfos = [new() { Key = "fast", Curve = Curve.Linear((0, 0), (0.5f, 0.9f), (1, 1)) }];
        });

        controller.CameraMoveTo("near", "fast", 1);
        StepSeconds(0.5);
        // Halfway the curve stands at 0.9, so the position is 9 of 10, while the field of view
        // goes evenly from 60 to 40.
        Assert.Equal(9, camera.Transform.Position.X, 0.01f);
        Assert.Equal(50, camera.FieldOfView, 0.01f);

        controller.CameraMoveTo("near", "missing", 1);
        Step(5);
        // A missing curve logs one error, and the camera still arrives at the pose.
        Assert.Equal((10, 40, 1), (camera.Transform.Position.X, camera.FieldOfView, TakeErrors().Length));
    }

    [Fact]
    public void TheAverageFrameRateIsAnnouncedInWholeStepsAndSurvivesAnEmptyFrame() => Isolated.Run(() =>
    {
        using var world = new TestWorld { FrameSeconds = 1.0 / 20 };
        List<float> announced = [];
        FrameHelper.Init(useAvg: true, avgCount: 10);
        FrameHelper.AddOnChangeFrameListener(average => announced.Add(MathF.Round(average, 1)));
        world.Step(10);
        world.World.Step(0);
        world.FrameSeconds = 1.0 / 24;
        world.Step(10);

        // Each new frame lifts the mean of ten rates by 0.4 from 20. It is announced once it is at
        // least 1 from the last mark: 20.8 is too close, 21.2 is not. The zero-length frame must
        // be skipped, as its rate would be infinite.
        Assert.Equal([21.2f, 22.4f, 23.6f], announced);
    });
}
