/*
 * Decides for each type whether TreeCopier may share a value or must copy it, and which fields the
 * copy takes over. For keeps one plan per type. The first reading of CopyFields runs Compile,
 * which picks the fields through AuthoredFields and emits a method that assigns them straight
 * across or, where they may hold references to be copied, through TreeCopier.Map.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Skarvo.Engine;

/// <summary>How values of one type are copied. The field copier is compiled once, at its first use.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private readonly Type _type;

    private CopyPlan(Type type)
    {
        _type = type;

        // A class that needs constructor arguments is taken for an immutable value.
        IsShared = type.IsValueType ? !HoldsReferences(type) : type.GetConstructor(Declared, []) is null;
    }

    public bool IsShared { get; }

    public Action<object, object, TreeCopier> CopyFields => field ??= Compile();

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new(type);

    /// <summary>
    /// Strings and assets do not count, since copies share them. Primitives have to end the search:
    /// an int's own field is again an int, and the recursion would not stop.
    /// </summary>
    public static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Declared).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string) && !type.IsAssignableTo(typeof(Asset));

    /// <summary>
    /// Climbs through the base types because reflection on a derived type does not list the private
    /// fields of its bases. A struct gives all its fields, as its copy starts out zeroed.
    /// </summary>
    private static IEnumerable<FieldInfo> AuthoredFields(Type? type) => type is null
        ? []
        : AuthoredFields(type.BaseType).Concat(type.GetFields(Declared).Where(f => type.IsValueType || IsAuthored(f)));

    private static bool IsAuthored(FieldInfo field)
    {
        // An attribute written on an auto-property sits on the property, not on the backing field,
        // so the name between the angle brackets is used to find it.
        var property = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        MemberInfo member = property is null ? field : property;
        // Outranks every test below, so that even a private field such as Transform's
        // _localPosition is copied.
        if (member.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // Other sets than lists and dictionaries are registries, which every instance fills for itself.
        var type = field.FieldType;
        bool isCopyableCollection = type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary));
        bool isRegistry = type.IsClass && type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable))
            && !isCopyableCollection && !type.IsAssignableTo(typeof(Asset));
        if (isRegistry || type == typeof(Routine) || member.IsDefined(typeof(TransientAttribute)))
            return false;

        bool isReadOnly = property is null ? field.IsInitOnly : property.SetMethod is null;
        // The setter decides where there is one: Transform.Parent can be read publicly but has a
        // private setter, so it is left out.
        bool isVisible = (property?.SetMethod ?? property?.GetMethod) is { } accessor
            ? accessor.IsPublic || accessor.IsAssembly || accessor.IsFamilyOrAssembly
            : field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly;
        // A public read-only List is copied, while a public read-only int keeps what the
        // constructor gave it.
        return isVisible && (!isReadOnly || isCopyableCollection || type.IsAssignableTo(typeof(ISelfCopying)));
    }

    // Emitted rather than built as an expression tree, which cannot assign read-only fields.
    private Action<object, object, TreeCopier> Compile()
    {
        var method = new DynamicMethod(
            $"Copy{_type.Name}", null, [typeof(object), typeof(object), typeof(TreeCopier)], _type,
            skipVisibility: true);
        var code = method.GetILGenerator();
        // Unbox yields the address inside the box, so that the store below changes the boxed copy
        // itself.
        var open = _type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in AuthoredFields(_type))
        {
            bool isMapped = HoldsReferences(field.FieldType);
            // In effect, copy.field = copier.Map(original.field). The stack sets the order: the
            // target lies lowest, for Stfld, then the copier that Map is called on, then the
            // value.
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(open, _type);
            if (isMapped)
                code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(open, _type);
            code.Emit(OpCodes.Ldfld, field);
            if (isMapped)
                code.Emit(OpCodes.Call,
                    typeof(TreeCopier).GetMethod(nameof(TreeCopier.Map))!.MakeGenericMethod(field.FieldType));
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, TreeCopier>>();
    }
}
