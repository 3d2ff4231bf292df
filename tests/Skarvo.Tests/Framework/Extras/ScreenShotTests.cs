/*
 * Checks screenshots from both ends: a child process runs the tool on a virtual display and its
 * PNG is judged by size and pixels, while direct calls to SaveScene check that a bad argument ends
 * in one logged error and no file.
 */
using SkiaSharp;

namespace Skarvo.Tests;

public sealed class ScreenShotTests : WorldTest
{
    [Fact]
    public void The_tool_writes_what_the_real_renderer_drew()
    {
        using var display = new VirtualDisplay();
        string folder = Path.Combine(DataFolder, "new");
        using var look = new ChildProcess(
            ["Playtest.dll", "look", $"ScreenShot:{folder}/", "--out", Path.Combine(DataFolder, "window.png")],
            display.Variable);
        Assert.Equal(0, look.WaitForExit().Status);

        using var picture = SKBitmap.Decode(Path.Combine(folder, "gem.png"));
        // Both samples lie on row 150, one in the middle column and one near the left edge, so an
        // evenly coloured picture fails the comparison.
        var (gem, sky) = (picture.GetPixel(128, 150), picture.GetPixel(10, 150));
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        Assert.True(gem.Blue > 200 && gem.Red < 90 && sky.Red > gem.Red + 50, $"The gem is {gem} and the sky {sky}.");
    }

    [Theory]
    [InlineData("", "a", "폴더 경로가 정상적이지 않습니다.")]
    [InlineData("shots", "", "파일 이름이 지정되지 않았습니다.")]
    [InlineData("shots", "a", "카메라가 지정되지 않았습니다.")]
    public void A_missing_argument_is_logged_and_nothing_is_written(string folder, string name, string fault)
    {
        // The camera is null in every row, so the messages also fix the order of the checks:
        // folder, then name, then camera.
        ScreenShotUtil.SaveScene(folder == "" ? null : Path.Combine(DataFolder, folder), name, camera: null, 64);

        Assert.Equal([$"[ScreenShotUtil.SaveScene] {fault}"], TakeErrors());
        Assert.Empty(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories));
    }
}
