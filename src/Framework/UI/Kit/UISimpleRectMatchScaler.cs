/*
 * Compares a widget's size with its parent's once, in OnStart, and overwrites its local scale with
 * one uniform factor. If the parent is missing, or either side has no RectTransform, it logs an
 * error and leaves the scale alone.
 */
namespace Nolvanta.UI.Util;

/// <summary>Scales a widget, once, to its parent's width or height.</summary>
public sealed class UISimpleRectMatchScaler : Behaviour
{
    internal EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,

        /// <summary>The axis on which the widget overhangs its parent more.</summary>
        Expand,
    }

    protected override void OnStart()
    {
        if (Transform.Parent is null)
            Log.Error($"[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: {Name}");
        else if (Transform.Parent is not RectTransform parent)
            Log.Error($"[UISimpleRectMatchScaler.Start] 부모가 RectTransform 을 가지고 있지 않습니다. name: {Name}");
        else if (Transform is not RectTransform own)
            Log.Error($"[UISimpleRectMatchScaler.Start] 이 오브젝트가 RectTransform 을 가지고 있지 않습니다. name: {Name}");
        else
            own.LocalScale = new Vector3(ScaleFor(parent.Size / own.Size, own.Size - parent.Size));
    }

    /// <summary>
    /// Expand compares overhangs in units, not ratios. A 400 by 300 widget in a 200 by 200 parent
    /// overhangs by (200, 100), so the width decides and the scale is 0.5; a tie also goes to the
    /// width.
    /// </summary>
    private float ScaleFor(Vector2 ratio, Vector2 overhang) => _matchMode switch
    {
        EMatchMode.Width => ratio.X,
        EMatchMode.Height => ratio.Y,
        EMatchMode.Expand => overhang.X < overhang.Y ? ratio.Y : ratio.X,
        _ => 1,
    };
}
