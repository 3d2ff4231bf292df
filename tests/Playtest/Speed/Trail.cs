using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>Notes, after every frame of a session, where the player was and whether anything could be seen.</summary>
internal sealed class Trail
{
    private readonly Session _game;
    private bool _wasCovered = true;

    /// <param name="game">Watched after whatever was already watching it, so that a meter's frames line up.</param>
    public Trail(Session game)
    {
        _game = game;
        game.Stepped += Note;
    }

    /// <summary>One for each frame, in order.</summary>
    public List<Mark> Marks { get; } = [];

    private void Note()
    {
        // A frame that stalls holds up the picture before it, so that is the one the player is left looking at.
        var place = Place.Of(_game);
        Marks.Add(new Mark(place, IsHidden: _wasCovered));
        _wasCovered = IsCovered(place);
    }

    private static bool IsCovered(Place place) =>
        place.Phase == "Loading" || Curtain.IsClosed || Scenes.Roots.Select(root => root.Get<SimpleLoadingView>())
            .FirstOrDefault(view => view.IsAlive()) is { _fullOfScreen: var full }
        && full.Self.ActiveSelf && full.CanvasGroup.Alpha >= 1 && full.Dimd.Color.A >= 1;

    /// <param name="IsHidden">
    /// Only the loading screen, a full-screen fade or the curtain between two scenes was to be seen while it was made.
    /// </param>
    public readonly record struct Mark(Place Place, bool IsHidden);
}
