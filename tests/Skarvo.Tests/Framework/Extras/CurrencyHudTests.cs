/*
 * Checks that a currency display reaches the right number, whether or not its flying icons arrive.
 * Change raises the shared signal, which the counters built by BuildCounter listen to, and steps
 * one frame. With several counters, the one enabled last animates a gain while the others jump to
 * the new value. Counter replaces the user data, haptics and labels of CurrencyHUDBase with plain
 * properties that tests can read.
 */
namespace Skarvo.Tests;

public sealed class CurrencyHudTests : WorldTest
{
    private readonly Signal<int> _changed = new();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 8)]
    [InlineData(1000, 30)]
    public void The_counter_enabled_last_counts_up_behind_its_icons_and_the_other_jumps(int gain, int icons)
    {
        // Declarators run from left to right, so later is the one enabled last.
        Counter earlier = BuildCounter(), later = BuildCounter();

        Change(gain);
        Assert.Equal((gain, 0), (earlier.Shown, later.Shown));
        StepSeconds(2);

        // The number of icons grows more slowly than the gain and is 30 for 1000. The effect
        // starts with 5 particles, so larger bursts need more to be made.
        Assert.Equal((gain, icons, 0), (later.Shown, later.Arrivals, earlier.Arrivals));
        Assert.DoesNotContain(later._fx!._particleList, particle => particle.IsUsed);
    }

    [Fact]
    public void A_drop_shows_at_once_while_a_gain_goes_on()
    {
        var counter = BuildCounter();
        // Sets the starting value directly, with no icons in flight.
        counter.Refresh(50, useSkipAnim: true);

        Change(150);
        Change(120);
        // The gain of 100 is still in flight, so the display takes the drop of 30 from 50 at once.
        // When the icons have landed, 20 + 100 gives 120.
        Assert.Equal(20, counter.Shown);
        StepSeconds(2);

        Assert.Equal(120, counter.Shown);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("cut short")]
    [InlineData("no icons wanted")]
    [InlineData("no icons left")]
    public void A_gain_is_counted_even_when_no_icon_ever_arrives(string trouble)
    {
        var counter = BuildCounter();
        var effector = counter._fx!;
        effector.Object.SetActive(trouble != "inactive");
        effector._autoGenerateMaxCount = trouble == "no icons left" ? 0 : 300;
        // With the list emptied, a limit of 0 leaves no particle to use and none may be made; the
        // other cases can make new ones up to 300.
        effector._particleList.Clear();
        if (trouble == "no icons wanted")
            (counter._minFxMaxCountPerObtain, counter._fxCountPerValue) = (0, 0);

        Change(40);
        // The burst has begun by now, so this removes icons already on their way.
        if (trouble == "cut short")
            effector.HideAllParticle();
        StepSeconds(0.4);

        Assert.Equal((40, 0), (counter.Shown, counter.Arrivals));
    }

    private void Change(int value)
    {
        // Without this, a change in a later test could fall on a frame number that is already
        // recorded for this type.
        Counter.ForgetFrame();
        _changed.Raise(value);
        Step();
    }

    private Counter BuildCounter()
    {
        var root = RectTransform.Create("counter", null);
        var effector = RectTransform.Create("burst", root).Object.Add<CurrencyEffector>(burst =>
        {
            burst._particleCount = 5;
            (burst._spread_CenterPoint, burst._absorb_CenterPoint) = (root, root);
            burst._particleOrigin = Template.Build(
                () => RectTransform.Create("icon", null).Object.Add<CurrencyParticle>());
        });
        // The signal is set in the callback because RegistEvent uses it to subscribe.
        return root.Object.Add<Counter>(counter => (counter.Changed, counter._fx) = (_changed, effector));
    }

    private sealed class Counter : CurrencyHUDBase
    {
        public Signal<int> Changed = null!;

        public int Shown { get; private set; }
        public int Arrivals { get; private set; }

        // Each test's world counts its frames from 0 again, but the list of counters is process-wide.
        public static void ForgetFrame() => AddGetHUDInfo(typeof(Counter))!.LastRefreshFrame = -1;

        protected override void RegistEvent(Action<int> callback) => Changed.Add(callback);
        protected override void UnregistEvent(Action<int> callback) => Changed.Remove(callback);
        protected override void _ApplyValue_ForUI(int value) => Shown = value;
        protected override void _OnAbsorbParticle() => Arrivals++;
        /// <summary>
        /// Counters start from 0, so the first change counts as a gain of its full value.
        /// </summary>
        protected override int GetCurrencyValue_FromUserData() => 0;
        protected override void PlayHaptic() { }
        protected override void _Start() { }
        protected override void _OnDestroy() { }
    }
}
