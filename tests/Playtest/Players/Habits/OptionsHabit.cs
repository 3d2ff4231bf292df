namespace Skarvo.Playtest;

/// <summary>Closes the options. Where the list of languages is open, the first tap only closes that.</summary>
internal sealed class OptionsHabit : Habit
{
    public override bool TryAct(Pilot pilot, Session game)
    {
        if (Scenes.Roots.Select(root => root.Get<OptionsView>()).FirstOrDefault(view => view.IsAlive()) is not { } open)
            return false;

        game.TapAt(Ui.ScreenPointOf(open.BTN_Close.RectTransform));
        game.Wait(0.5);
        return true;
    }
}
