namespace Nolvanta.Util;

/// <summary>Marks a scene for trying the overlay by hand. It has no behaviour of its own.</summary>
public sealed class SimpleLoadingTestMain : Behaviour;
