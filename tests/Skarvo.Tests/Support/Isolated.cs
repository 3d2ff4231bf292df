using System.Reflection;
using System.Runtime.Loader;

namespace Skarvo.Tests;

/// <summary>
/// Runs test code against freshly loaded game assemblies, as if the program had just been launched. Two runs on one
/// data folder make a real restart.
/// </summary>
public static class Isolated
{
    /// <param name="test">
    /// May capture numbers, texts, enumerations and other values of system types; not the test class. What it assigns
    /// to a captured variable is copied back.
    /// </param>
    public static void Run(Action test)
    {
        var context = new FreshContext();
        var method = (MethodInfo)context.Reload(test.Method.DeclaringType!).Module.ResolveMethod(
            test.Method.MetadataToken)!;
        object? closure = Transfer(test.Target, context.Reload);
        method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);
        CopyBack(closure, test.Target);

        // A context that is collected begins to unload, and then refuses the assemblies that the test has yet to need.
        GC.KeepAlive(context);
    }

    private static FieldInfo[] FieldsOf(object closure) =>
        closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    private static bool IsClosure(object? value) =>
        value?.GetType().Name.StartsWith("<>c", StringComparison.Ordinal) ?? false;

    private static bool IsOurs(AssemblyName name) =>
        name.Name is "Playtest" || name.Name!.StartsWith("Skarvo", StringComparison.Ordinal);

    private static object? Transfer(object? value, Func<Type, Type> reload)
    {
        if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            return value;

        var type = reload(value.GetType());
        if (value is Enum)
            return Enum.ToObject(type, Convert.ToInt64(value));

        // Lambdas of one method share a closure, so it may hold things that this one never reads.
        if (!IsClosure(value))
            return null;

        object copy = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in FieldsOf(copy))
        {
            object? captured = Transfer(value.GetType().GetField(field.Name)!.GetValue(value), reload);
            if (field.FieldType.IsInstanceOfType(captured))
                field.SetValue(copy, captured);
        }

        return copy;
    }

    private static void CopyBack(object? copy, object? original)
    {
        if (copy is null || original is null)
            return;

        foreach (var field in FieldsOf(original))
        {
            object? value = copy.GetType().GetField(field.Name)!.GetValue(copy);
            if (IsClosure(value))
                CopyBack(value, field.GetValue(original));
            else if (field.FieldType.IsInstanceOfType(value))
                field.SetValue(original, value);
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext("Isolated", isCollectible: true)
    {
        public Type Reload(Type type) =>
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
