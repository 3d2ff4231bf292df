/*
 * Reports the start, completion and failure of levels, and of days divided into steps. A start
 * sets _playStartTime, and a completion measures from it unless it is given a play time, so only
 * the latest start can be timed. Starts and completions fan out into a progression record for the
 * metrics service, a gated level event, an attribution token chosen by number, and funnel events
 * for the first levels or days. In the V2 methods the completion token and the level-end event
 * wait until the whole day is complete.
 */
using System.Globalization;

namespace Nolvanta.Core;

public static partial class Analytics
{
    private const int TutorialLevels = 6;
    private const int TutorialDays = 3;

    /// <summary>
    /// Until the first start this holds the time at which the class was initialized, so a
    /// completion without a start still gets a duration.
    /// </summary>
    private static DateTime _playStartTime = Clock.Now;

    public static void Event_Start(string progression, int stage, int item_name = -1, int level_type = 0)
    {
        _playStartTime = Clock.Now;
        Outside.Metrics.Progression(ProgressionStatus.Start, $"{progression}_{stage}");

        List<EventParameter> parameters = [Param(FB_PARAM.level_name, Digits(stage))];
        // Item 0 is a real item, so -1 stands for none; level types begin at 1, so there 0 means
        // none.
        if (item_name >= 0)
            parameters.Add(Param(FB_PARAM.item_name, Digits(item_name)));
        if (level_type >= 1)
            parameters.Add(Param(FB_PARAM.level_type, Text(level_type)));
        SendGated(nameof(FB_EVENT.level_start), parameters);

        SendToken(AdjustEvents.singleton.ForLevelStart(stage));
        SendTutorialLevel(stage, Custom_OutCome.Start);
    }

    /// <param name="playTime">Seconds played; 0 measures them from the latest start.</param>
    public static void Event_Complete(
        string progression, int stage, int success, double playTime = 0, int fail = -1, int level_type = 0,
        int click_count = 0)
    {
        Outside.Metrics.Progression(ProgressionStatus.Complete, $"{progression}_{stage}", score: success);
        SendLevelEnd(stage, success, playTime, fail, level_type, click_count);
        SendTutorialLevel(stage, Custom_OutCome.End);
        Event_Adjust_Complete(stage);
    }

    public static void Event_Adjust_Complete(int stage) => SendToken(AdjustEvents.singleton.ForLevelEnd(stage));

    public static void Event_Fail(string progression, int stage, int score) =>
        Outside.Metrics.Progression(ProgressionStatus.Fail, $"{progression}_{stage}", score: score);

    /// <summary>Starts one step of a progression that is counted in days.</summary>
    public static void Event_StartV2(
        string progression, int day, int theme, int step, string stepName, int item_name = -1, int level_type = 0)
    {
        // Each step restarts the clock, so the measured time of a day runs from its latest step
        // start.
        _playStartTime = Clock.Now;
        SendDayProgression(ProgressionStatus.Start, day, theme, step, score: null);
        SendGated(nameof(FB_EVENT.level_start), Param(FB_PARAM.level_name, Digits(day)));
        // Later steps stop here, because the start token and the funnel start belong to the day as
        // a whole and go out with step 0.
        if (step > 0)
            return;

        SendToken(AdjustEvents.singleton.ForLevelStart(day));
        SendTutorialDay(day, step, stepName, Custom_OutCome.Start);
    }

    public static void Event_CompleteV2(
        string progression, int day, int theme, int step, string stepName, int success, bool isDayComplete,
        double playTime = 0, int fail = -1, int level_type = 0)
    {
        SendDayProgression(ProgressionStatus.Complete, day, theme, step, success);
        if (isDayComplete)
            Event_Adjust_Complete(day);
        SendTutorialDay(day, step, stepName, Custom_OutCome.End);
        if (isDayComplete)
            SendLevelEnd(day, success, playTime, fail, level_type, clickCount: 0);
    }

    private static void SendLevelEnd(int level, int success, double playTime, int fail, int levelType, int clickCount)
    {
        // The gate is checked for the whole method, since neither Send nor the LogFirebase
        // overload used below looks at it.
        if (!IsGateOpen)
            return;

        // With playTime 0, a start at 12:00:00 and a completion at 12:01:30 give a timespent of
        // 90.
        List<EventParameter> parameters =
        [
            Param(FB_PARAM.level_name, Digits(level)),
            Param(FB_PARAM.success, Text(success)),
            Param(FB_PARAM.timespent, playTime == 0 ? (Clock.Now - _playStartTime).TotalSeconds : playTime),
        ];
        if (fail >= 0)
            parameters.Add(Param(FB_PARAM.fail, Text(fail)));
        if (levelType >= 1)
            parameters.Add(Param(FB_PARAM.level_type, Text(levelType)));
        if (clickCount >= 1)
            parameters.Add(Param(FB_PARAM.click_count, clickCount));
        Send(nameof(FB_EVENT.level_end), parameters);

        if (level == 1)
            LogFirebase(nameof(FB_EVENT.tutorial_complete));
    }

    /// <summary>
    /// Day 3, theme 2, step 11 becomes "Day03" and "Theme02-Step11".
    /// </summary>
    private static void SendDayProgression(ProgressionStatus status, int day, int theme, int step, int? score) =>
        Outside.Metrics.Progression(status, $"Day{day:00}", $"Theme{theme:00}-Step{step:00}", score);

    private static void SendTutorialLevel(int stage, Custom_OutCome outcome)
    {
        // Stage 3 gives Level01 + 2, which is Level03. Without the upper limit, stage 7 would run
        // on into Shade01.
        if (stage is >= 1 and <= TutorialLevels)
            EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Level01 + (stage - 1), outcome);
    }

    private static void SendTutorialDay(int day, int step, string stepName, Custom_OutCome outcome)
    {
        // Day 2 with step 3 named "Sky" gives "Day2:Step3_Sky", and step 0 gives just "Day2". Days
        // after the third send nothing.
        if (day <= TutorialDays)
            Event_Tutorial_Funnel(step == 0 ? $"Day{day}" : $"Day{day}:Step{step}_{stepName}", outcome);
    }

    /// <summary>
    /// Pads to three digits, so 7 becomes "007"; longer numbers keep all their digits.
    /// </summary>
    private static string Digits(int number) => number.ToString("000", CultureInfo.InvariantCulture);

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
