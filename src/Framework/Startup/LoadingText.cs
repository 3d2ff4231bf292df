/*
 * Gives the label a randomly numbered LOADING_TEXT key on start, so TipCount has to match the tips
 * that exist.
 */
namespace Nolvanta.Core;

/// <summary>Shows one of the loading tips.</summary>
public sealed class LoadingText : Behaviour
{
    private const int TipCount = 20;

    internal Label _loadingMsg = null!;

    protected override void OnStart() =>
        LocaleHelper.Localize(_loadingMsg, $"LOADING_TEXT_{Chance.Range(1, TipCount + 1)}");
}
