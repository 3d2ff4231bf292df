using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skarvo.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core while the logo shows. Left to their first call, they would hold up
/// the very frames in which something new happens: the first wall that breaks, the first ragdoll.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // In the order in which they are needed.
    private static readonly string[] Assemblies =
        ["Skarvo.Engine", "Skarvo", "Skarvo.Framework", "Skarvo.Content", "Skarvo.Game", "Jitter2"];

    public static void Start()
    {
        if (Environment.ProcessorCount > 1)
            new Thread(CompileAll) { IsBackground = true, Name = nameof(CodeWarmer) }.Start();
    }

    private static void CompileAll()
    {
        var methods = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // A virtual method is passed over until something has asked for its address.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
