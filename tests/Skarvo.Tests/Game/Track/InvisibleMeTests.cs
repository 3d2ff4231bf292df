/*
 * Checks that the timer restarts on each activation: in both uses the object is still active after
 * 0.9 seconds and gone after 1.1.
 */
namespace Skarvo.Tests;

public sealed class InvisibleMeTests : WorldTest
{
    [Fact]
    public void EachActivationLastsItsFullTime()
    {
        var thing = new SceneObject("Thing");
        thing.Add<InvisibleMe>(timer => timer.deathtimer = 1);

        for (int use = 0; use < 2; use++)
        {
            thing.SetActive(true);
            StepSeconds(0.9);
            Assert.True(thing.ActiveSelf);
            StepSeconds(0.2);
            Assert.False(thing.ActiveSelf);
        }
    }
}
