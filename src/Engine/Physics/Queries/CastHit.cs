namespace Skarvo.Engine;

/// <summary>What stopped a cast, how far the box had travelled, and which way the surface faces there.</summary>
public readonly record struct CastHit(Collider? Collider, float Distance, Vector3 Normal);
