/*
 * Loads each scene whose name starts with the lab prefix, lets it run for 1.5 seconds, and names
 * its picture by the rest in lower case.
 */
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>The developers' test scenes.</summary>
internal sealed class LabStop : TourStop
{
    public override void Visit(Session game, Action<string> picture, string variant)
    {
        foreach (string scene in Scenes.Names.Where(
            name => name.StartsWith(LabScenes.Prefix, StringComparison.Ordinal)))
        {
            Scenes.Load(scene);
            game.Wait(1.5);
            picture(scene[LabScenes.Prefix.Length..].ToLowerInvariant());
        }
    }
}
