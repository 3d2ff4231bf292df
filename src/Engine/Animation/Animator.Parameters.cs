namespace Skarvo.Engine;

public sealed partial class Animator
{
    // Made on demand: most animators are driven by state names alone.
    private Dictionary<string, int>? _parameters;
    private HashSet<string>? _triggers;

    /// <summary>Raises a trigger, which stays raised until a transition uses it.</summary>
    public void SetTrigger(string trigger) => (_triggers ??= []).Add(trigger);

    public void ResetTrigger(string trigger) => _triggers?.Remove(trigger);

    public void SetInt(string parameter, int value) => (_parameters ??= [])[parameter] = value;

    public int GetInt(string parameter) => _parameters?.GetValueOrDefault(parameter) ?? 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    /// <summary>Takes the first transition that is due; one a frame, so that opposed ones cannot spin.</summary>
    private void TakeTransition()
    {
        foreach (AnimatorTransition transition in Graph.Transitions)
        {
            if (transition.From is { } from && StateName(Graph.Find(from)?.Layer ?? 0) != from)
                continue;
            if (transition.Condition is var (parameter, value) && GetInt(parameter) != value)
                continue;
            if (transition.Trigger is { } trigger && _triggers?.Remove(trigger) != true)
                continue;

            Play(transition.To);
            return;
        }
    }
}
