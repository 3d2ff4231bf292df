namespace Skarvo.Engine;

/// <summary>
/// Makes a field part of what a copy of its object gets. Public and internal fields, and auto-properties with such
/// a setter, are authored without it; so are read-only ones that hold a collection or a signal.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
