namespace Skarvo;

/// <summary>An authoring mark on a stretch of track. The battle hides its object.</summary>
public sealed class BattleTrackMaker : Behaviour
{
    public E_TrackType trackType;
}
