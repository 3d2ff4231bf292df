using System.Diagnostics.CodeAnalysis;

namespace Skarvo.Engine;

public static class EntityExtensions
{
    /// <summary>The one test for "missing": false for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Copies the component's whole object and returns the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : Component =>
        (T)original.Object.Instantiate(parent).Components[original.Object.IndexOf(original)];
}
