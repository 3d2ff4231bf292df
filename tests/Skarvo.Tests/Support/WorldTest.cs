namespace Skarvo.Tests;

/// <summary>The base of tests that share this assembly's current world, and so run one at a time.</summary>
[Collection(nameof(WorldTest))]
public abstract class WorldTest : TestWorld;
