/*
 * Lays out a stretch of one theme's track before its skyline: floor, water from 40 to 55, a floor
 * that ends at height 2, and more floor after a gap from 70 to 85. An unknown theme name falls
 * back to the first theme.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>A theme's sky, skyline and floor, as in "Scenery:candy".</summary>
internal sealed class SceneryShowcase : Showcase
{
    public override void Build()
    {
        var theme = Theme.Named(Variant) ?? Theme.All[0];
        var root = new SceneObject("Scenery").Transform;
        Backdrop.Build(root, theme, -30, 300);
        Road.Start(root, theme);
        Road.Floor(root, theme, -20, 40);
        Road.Water(root, theme, 40, 55);
        Road.Floor(root, theme, 55, 70, toY: 2);
        Road.Floor(root, theme, 85, 250, 2, 2);
        AddCamera(new(0, 9.5f, -10.5f), new(0, 0, 14.9f)).Sky = theme.Sky;
    }
}
