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

    // How far calls are followed into generic code, such as a list of one of the game's structs and what it calls.
    private const int GenericDepth = 3;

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
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            .ToList();
        foreach (var method in methods)
            Compile(method);

        // Code of a generic type or method is compiled for each set of value types that it is given, and nothing
        // precompiled covers the game's own structs and enums; so it is found through the calls that use it.
        var seen = new HashSet<MethodBase>();
        foreach (var method in methods)
            CompileGenericCallees(method, seen, GenericDepth);
    }

    private static void CompileGenericCallees(MethodBase caller, HashSet<MethodBase> seen, int depth)
    {
        foreach (var callee in CalledMethods.Of(caller))
        {
            if (!IsGenericInstance(callee) || !seen.Add(callee) || !TryCompile(callee))
                continue;
            if (depth > 1)
                CompileGenericCallees(callee, seen, depth - 1);
        }
    }

    private static bool IsGenericInstance(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters && !method.IsAbstract;

    private static bool TryCompile(MethodBase method)
    {
        try
        {
            Compile(method);
            return true;
        }
        catch (Exception)
        {
            // One that the runtime will not compile ahead is left to its first call, where it is no worse off.
            return false;
        }
    }

    private static void Compile(MethodBase method)
    {
        // A virtual method is passed over until something has asked for its address.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
