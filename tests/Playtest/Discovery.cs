namespace Skarvo.Playtest;

internal static class Discovery
{
    /// <summary>One of each class in this assembly that derives from <typeparamref name="T"/>.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
