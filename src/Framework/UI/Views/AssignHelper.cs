/*
 * Keeps one view at a time in a static slot: MountUI fills it, replacing any earlier view, and
 * UnmountUI empties it.
 */
namespace Nolvanta.UIv2;

/// <summary>Holds the view whose widgets are being assigned.</summary>
public static class AssignHelper
{
    private static IClickEventable? _mountedScript;

    public static IClickEventable? MountedScript => _mountedScript;

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null or Entity { IsDestroyed: true })
        {
            Log.Error("[Nolvanta.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            // A refused mount leaves the previous view in the slot.
            return false;
        }

        _mountedScript = script;
        return true;
    }

    public static void UnmountUI(IClickEventable? script)
    {
        // Unmounting an older view must not remove one mounted since.
        if (_mountedScript == script)
            _mountedScript = null;
    }
}
