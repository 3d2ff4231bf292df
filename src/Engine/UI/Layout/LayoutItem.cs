namespace Skarvo.Engine;

/// <summary>Overrides what a rectangle asks of the layout around it.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>Leaves the rectangle where its anchors put it, as for a backdrop.</summary>
    public bool Ignored { get; set; }

    /// <summary>The size asked for; a side of 0 asks nothing.</summary>
    public Vector2 Preferred { get; set; }

    /// <summary>Its weight when a row's or column's spare room is shared out.</summary>
    public Vector2 Flexible { get; set; }
}
