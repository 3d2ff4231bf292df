/*
 * Shows bare floor, seen through the camera that Open adds.
 */
namespace Skarvo.Playtest;

internal sealed class EmptyTrackShowcase : Showcase
{
    public override void Build() => AddFloor();
}
