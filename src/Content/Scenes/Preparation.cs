namespace Skarvo.Content;

/// <summary>
/// Readies the solver's code behind the loading screen, which the first wall that breaks or the first figure that
/// falls would otherwise wait for, and the particles' picture, which the first effect would.
/// </summary>
internal sealed class Preparation : Behaviour
{
    protected override void OnStart() => StartRoutine(Co_Prepare());

    private static IEnumerator Co_Prepare()
    {
        // The logo's first frame is the one that the player waits for.
        yield return null;
        Graphics.Foresee(Specks.Sheet);
        Physics.Rehearse();
    }
}
