namespace Skarvo.Engine;

/// <summary>Marks a visible field as run-time state: a copy of its object keeps what its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
