/*
 * Checks that a new fade cancels the running one along with its callback, and that fading in ends
 * by hiding the object.
 */
namespace Skarvo.Tests;

public sealed class FullScreenDimmerTests : WorldTest
{
    [Fact]
    public void AFadeTakesASecondReplacesTheOneBeforeAndEndsHidden()
    {
        var holder = RectTransform.Create("Dimmer").Object;
        var dim = holder.Add<Image>();
        var dimmer = holder.Add<FullScreenDimmer>(view => view.IMG_FullscreenDim = dim);
        List<string> ended = [];
        dimmer.Init();

        dimmer.FadeOut(() => ended.Add("out"));
        StepSeconds(0.25);
        Assert.Equal(0.25f, dim.Alpha, 0.02f);
        dimmer.FadeIn(() => ended.Add("in"));
        StepSeconds(0.9);
        // The fade in starts from full, not from the 0.25 reached: 1 - 0.9 = 0.1.
        Assert.Equal(0.1f, dim.Alpha, 0.02f);
        StepSeconds(0.2);

        Assert.Equal(["in"], ended);
        Assert.False(holder.ActiveSelf);
    }
}
