/*
 * Sweeps a pointer over the multiplier gauge and keeps the offered prize in step with it.
 * AddArrow_Routine moves the pointer to and fro without end, SectionAt finds the section under it,
 * and ShowSection sets that section's chest and multiplier. MultipliedCoins reads the multiplier
 * last set. StartRoulette starts the loop, and ClearAllRoutine is there to release it.
 */
namespace Skarvo;

public sealed partial class ResultView
{
    /// <summary>From left to right. The pointer is fastest where the prize is best.</summary>
    internal static readonly (int Multiplier, int Chest, float Speed)[] Sections =
        [(2, 0, 1), (3, 1, 1.5f), (5, 2, 2), (3, 1, 1.5f), (2, 0, 1)];

    /// <summary>
    /// At speed 1 a sweep from end to end would take about 1.7 seconds.
    /// </summary>
    private const float SweepsPerSecond = 0.6f;

    private int _multiValue;
    private Routine? _addArrowRoutine;

    /// <summary>
    /// Multiplied as a long and then held to the int range: 1,000,000,000 coins times 5 give
    /// 2,147,483,647 instead of wrapping round.
    /// </summary>
    private int MultipliedCoins => int.CreateSaturating((long)_totalIncreaseCoin * _multiValue);

    public void ClearAllRoutine() => this.ReleaseCoroutine(ref _addArrowRoutine);

    /// <summary>
    /// An index outside the list switches all the chests off.
    /// </summary>
    public void UpdateChestIcon(int listIndex)
    {
        for (var i = 0; i < LIST_IMG_Chest.Count; i++)
            LIST_IMG_Chest[i].Object.SetActive(i == listIndex);
    }

    public void UpdateGemMultiplier(int multiplier)
    {
        _multiValue = multiplier;
        TMP_RewardAdd.Text = $"x{multiplier}";
        TMP_RewardAddGemValue.Text = $"{MultipliedCoins}";
    }

    private void StartRoulette() => this.SwapCoroutine(ref _addArrowRoutine, AddArrow_Routine());

    private IEnumerator AddArrow_Routine()
    {
        // A mismatch is only logged; SectionAt stops at the shorter list, so the sweep still runs.
        if (LIST_RTF_GaugeSection.Count != Sections.Length)
            Log.Error("[ResultView.AddArrow_Routine] gauge out of range");

        var pointer = IMG_GaugePoint.RectTransform;
        float start = 0, end = RTF_GaugePointArea.Size.X, rate = 0;
        var current = 0;
        // Sets a prize before the first move, since the loop sets one only when the section
        // changes.
        ShowSection(current);
        while (true)
        {
            // Swapping the ends as rate restarts makes the pointer turn back where it is instead
            // of jumping to the start.
            if (rate > 1)
                (rate, start, end) = (0, end, start);

            var x = Maths.Lerp(start, end, rate);
            pointer.AnchoredPosition = pointer.AnchoredPosition with { X = x };
            // Between sections the last one stays in force, and the haptic and sound come once per
            // change, not once per frame.
            if (SectionAt(x) is { } section && section != current)
            {
                ShowSection(current = section);
                Common.HapticUtil.Haptic_EnemyHit();
                SoundManager.Shared.PlaySfx(BattleManager.Shared.roulletSFX);
            }

            // Scaled by the frame time: 0.02 seconds at speed 2 add 0.024, whatever the frame
            // rate.
            rate += Clock.Delta * SweepsPerSecond * Sections[current].Speed;
            yield return null;
        }
    }

    /// <summary>
    /// Sections are measured from their centre, edges excluded: centre 100 and width 50 cover what
    /// lies between 75 and 125. Pointer and sections must share one origin for this to hold.
    /// </summary>
    private int? SectionAt(float x)
    {
        for (var i = 0; i < Math.Min(Sections.Length, LIST_RTF_GaugeSection.Count); i++)
        {
            var section = LIST_RTF_GaugeSection[i];
            if (MathF.Abs(x - section.AnchoredPosition.X) < section.Size.X / 2)
                return i;
        }

        return null;
    }

    private void ShowSection(int index)
    {
        UpdateChestIcon(Sections[index].Chest);
        UpdateGemMultiplier(Sections[index].Multiplier);
    }
}
