namespace Skarvo.Content;

/// <summary>How a value travels into a key.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at full speed.</summary>
    In,

    /// <summary>Starts at full speed and arrives gently.</summary>
    Out,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Keeps the value before, and jumps at the key.</summary>
    Hold,
}
