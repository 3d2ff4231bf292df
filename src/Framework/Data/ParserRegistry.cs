namespace Nolvanta.Statics;

/// <summary>Lets the start-up find the game's parser by its type name, without knowing the game.</summary>
public static class ParserRegistry
{
    private static readonly Dictionary<string, Func<IParser>> Factories = [];

    public static void Register<T>()
        where T : IParser, new() => Factories[typeof(T).FullName!] = () => new T();

    public static IParser? Create(string typeName) => Factories.GetValueOrDefault(typeName)?.Invoke();
}
