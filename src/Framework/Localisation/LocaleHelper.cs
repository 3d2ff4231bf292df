using System.Runtime.CompilerServices;

namespace Nolvanta.Core;

/// <summary>Sets labels from locale keys, and sets them again whenever the language changes.</summary>
public static class LocaleHelper
{
    // Held weakly: a label reaches its whole scene, and the game reloads its scene after every stage.
    private static readonly ConditionalWeakTable<Label, Info> _infos = [];

    public static void Localize(this Label? tmp, string? key, params object?[] args)
    {
        if (!tmp.IsAlive())
            return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }

        tmp.Text = key.Locale(args);
        _infos.AddOrUpdate(tmp, new Info(key, args));
    }

    public static void OnChangeLanguage()
    {
        foreach (var (label, info) in _infos)
        {
            if (label.IsAlive())
                label.Text = info.LocaleKey.Locale(info.Args);
            else
                _infos.Remove(label);
        }
    }

    private sealed record Info(string LocaleKey, object?[] Args);
}
