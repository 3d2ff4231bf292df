namespace Nolvanta.Util;

/// <summary>The handle of a tween: the key of its job.</summary>
public readonly record struct Token(int Value)
{
    /// <summary>True while the tween runs.</summary>
    public bool IsValid => UpdateService.ContainsJob(Value);
}
