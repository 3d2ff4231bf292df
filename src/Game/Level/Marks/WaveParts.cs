namespace Skarvo;

/// <summary>Marks one of the stretches from which a boss track is put together.</summary>
public sealed class WaveParts : Behaviour;
