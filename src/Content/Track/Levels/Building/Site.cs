namespace Skarvo.Content;

/// <summary>Where a course's entries are built. A raid's stretch has no wave of its own.</summary>
internal sealed record Site(Course Course, Transform Root, Theme Theme, WaveInfo? Wave)
{
    public SceneObject Place(SceneObject built, Entry entry) =>
        built.Placed(entry.X, Course.HeightAt(entry.Z) + entry.Y, entry.Z);
}
