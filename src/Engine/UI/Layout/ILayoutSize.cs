namespace Skarvo.Engine;

/// <summary>How much room something asks of a layout.</summary>
public interface ILayoutSize
{
    Vector2 MinSize { get; }

    Vector2 PreferredSize { get; }

    /// <summary>Its weight when spare room is shared out.</summary>
    Vector2 FlexibleSize { get; }
}
