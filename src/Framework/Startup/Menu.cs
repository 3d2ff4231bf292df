namespace Nolvanta.Core;

/// <summary>Marks an object as a menu. It has no behaviour of its own.</summary>
public sealed class Menu : Behaviour;
