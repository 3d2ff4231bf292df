/*
 * Checks the translation table and the labels that follow it. One test walks every row of the
 * table by reflection, so a new key or language column is covered without a change here. The
 * others localise labels in an AppWorld and look at what a language change, a gap in the data, a
 * restart or a destroyed label leaves behind.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Skarvo.Tests;

public sealed class LocaleTests
{
    [Fact]
    public void EveryKeyIsTranslatedIntoEveryColumnWithItsPlaceholders() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        var columns = typeof(Locale).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // The key constants and the table must hold the same names, so a key missing on either
        // side fails here.
        Assert.Equal(typeof(LocaleKey).GetFields().Select(key => key.Name).Order(), DataBase.GetKeys<Locale>().Order());
        foreach (var row in DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY))
        {
            string[] cells = [.. columns.Select(column => (string)column.GetValue(row)!)];
            // Placeholders are joined in order of appearance, so "{0} {1}" and "{1} {0}" count as
            // different even though both use the same arguments.
            Assert.All(cells, cell => Assert.True(cell != "" && Placeholders(cell) == Placeholders(row.en), row.key));
            // A cell equal to the English text in these six columns counts as untranslated. Rows
            // starting with LANGUAGE_ are exempt and may be equal.
            if (!row.key.StartsWith("LANGUAGE_", StringComparison.Ordinal))
                Assert.DoesNotContain(row.en, (string[])[row.zh_simp, row.zh_trad, row.ja, row.ko, row.ar, row.th]);
        }

        static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{[^}]*\}"));
    });

    [Fact]
    public void ALanguageChangeRewritesLabelsWithTheirLatestKeyAndSurvivesARestart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = new AppWorld(path);
            var label = NewLabel();
            label.Object.Add<FontChangeListener>();
            label.Localize(LocaleKey.RESULT_FAIL);
            // The second call replaces the first key, so the language change must rewrite the
            // label from this one, with its argument 6.
            label.Localize(LocaleKey.INGAME_STAGE_NUM, 6);

            FontManager.Instance.ChangeLanguage(Language.German);
            FontManager.Instance.ChangeLanguage(Language.Russian);

            // Russian is refused with one error, and the label keeps both the German text and the
            // German font.
            Assert.Equal(("ETAPPE 6", "de"), (label.Text, label.Font?.Language));
            Assert.Contains("Russian", Assert.Single(world.TakeErrors()));
        });
        Isolated.Run(() =>
        {
            using var world = new AppWorld(path);
            // Just the folder path passes from the first run to this one, so German must have been
            // read back from disk.
            Assert.Equal(Language.German, FontManager.Instance.CurrentLanguage);
        });
    }

    [Fact]
    public void GapsShowOnScreenInsteadOfThrowing() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        // A font that loads as null makes the later change to Korean fail, which must leave
        // English in place.
        Resources.Register<FontData>("Fonts/FontData_Korean", () => null);
        Assert.Equal("NO_SUCH_KEY", "NO_SUCH_KEY".Locale());
        Assert.Equal("STAGE {0}", LocaleKey.INGAME_STAGE_NUM.Locale([]));
        // TakeErrors also empties the list, so the second check below counts just the error of the
        // refused language.
        Assert.Single(world.TakeErrors());

        FontManager.Instance.ChangeLanguage(Language.Korean);
        Assert.Equal(Language.English, App.Language);
        Assert.Single(world.TakeErrors());
    });

    [Fact]
    public void TheRegistryDoesNotKeepADestroyedLabelAlive() => Isolated.Run(() =>
    {
        using var world = new AppWorld();
        var label = LocaliseAndDestroy();
        world.Step(2);
        GC.Collect();
        Assert.False(label.IsAlive);
    });

    /// <summary>
    /// Without inlining, the label's local variable ends with this method's frame. Inlined, it
    /// could keep the label reachable in the caller and the collection would prove nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LocaliseAndDestroy()
    {
        var label = NewLabel();
        label.Localize(LocaleKey.RESULT_FAIL);
        label.Object.Destroy();
        return new WeakReference(label);
    }

    private static Label NewLabel() => RectTransform.Create("Label").Object.Add<Label>();
}
