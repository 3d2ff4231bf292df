/*
 * Builds one sheet of interface elements over a blue backdrop and instantiates it as a layer. The
 * variant picks the sheet, and anything but "widgets" or "popup" gets the icons. The tables are
 * loaded first because captions are given as locale keys, whose texts come from there.
 */
using System.Reflection;
using Skarvo.Content;
using static Skarvo.Content.Widgets;

namespace Skarvo.Playtest;

/// <summary>The interface kit: every icon, or with the variant "widgets" or "popup" what is built on it.</summary>
internal sealed class KitShowcase : Showcase
{
    public override void Build()
    {
        LoadTables();
        Template.Build(() => Layer("Kit", 0, Backdrop(Palette.Blue), Variant switch
        {
            "widgets" => WidgetSheet(),
            "popup" => PopupSheet(),
            _ => IconSheet(),
        }).Object).Instantiate();
    }

    private static Element IconSheet()
    {
        // Reflection finds the public static properties of Icons, so a new icon turns up here by
        // itself, but one that is not a Sprite would fail the cast. Chests come from a method that
        // needs a grade, so grades 0 to 2 are added by hand.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => (icon.Name, Sprite: (Sprite)icon.GetValue(null)!))
            .Concat(Enumerable.Range(0, 3).Select(grade => (Name: $"Chest {grade}", Sprite: Icons.Chest(grade))));
        return Grid(7, 75, 98, 1, icons.Select(icon =>
            Box(75, 98, Picture(icon.Sprite, 72).At(0, 10), Writing(icon.Name, 13).Size(74, 20).At(0, -40))));
    }

    /// <summary>
    /// Switches and bubbles come in pairs, to show on beside off and green beside red.
    /// </summary>
    private static Element WidgetSheet() => Column(20,
        Ribbon(LocaleKey.RESULT_COMPLETE),
        Row(16, IconButton(Icons.Gear), IconButton(Icons.Back), CloseButton(), Counter(Icons.Coin), Alert()),
        CaptionButton(LocaleKey.OFFLINE_REWARD_CLAIM),
        AdButton(LocaleKey.REVIVE_OK),
        PushButton(Palette.Purple, 200, 56, Price(Icons.Coin, "1,200")),
        Gauge(360, 26, Palette.Gold).Set<Slider>(slider => slider.Value = 0.6f),
        Row(24,
            Box(88, 46, SwitchTrack(true), SwitchKnob(true)), Box(88, 46, SwitchTrack(false), SwitchKnob(false)),
            Bubble(92, 39, Palette.Green).With(Writing("12", 28)), Bubble(92, 39, Palette.Red).With(Writing("65", 28))),
        Row(16, DropList(220, 52), Field(160, 46, "Stage")),
        Row(16, Card(130, 150, Palette.Orange).With(Well(110, 70)), Prize(Icons.Gift, 120),
            Picture(Sprites.Ring(Palette.Gold), 128).With(Picture(Sprites.Burst, 110))));

    private static Element PopupSheet() => Group(
        Dim(),
        Popup(LocaleKey.REVIVE_TITLE,
            Prize(Icons.Revive, 170), AdButton(LocaleKey.REVIVE_OK), TextButton(LocaleKey.RESULT_NOTHANKS)));
}
