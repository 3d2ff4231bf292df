/*
 * Instantiates the templates found in Resources and searches each copy for references that still
 * lead to entities under its template. EntitiesIn walks the objects reachable from a component,
 * PartsOf gives the next step from one object, and FieldsOf supplies its fields. A template that
 * leaks on purpose proves that the search can find a stray.
 */
using System.Reflection;

namespace Skarvo.Tests;

public sealed class TemplateCopyTests
{
    /// <summary>
    /// Reflection leaves out a base type's private fields, so FieldsOf climbs the base types and
    /// takes only the fields declared at each level, which also avoids duplicates.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A lambda, a read-only list or a record that holds a widget is shared, not remapped, and fails silently in play.
    [Fact]
    public void No_copy_still_points_into_its_template() => Isolated.Run(() =>
    {
        using var app = new AppWorld();
        // The lambda captures the template's own probe, and a copy that shares the delegate still
        // reaches it. This must be the only stray reported.
        Resources.Register("Leaky", () => new SceneObject("").Add<Probe>(probe => probe.Record = _ => probe.Destroy()));
        List<string> strays = [];
        foreach (var template in Resources.Paths.ToList().Select(Resources.Load<SceneObject>).OfType<SceneObject>())
        {
            var copy = Template.Build(() => template.Instantiate());
            // Stops the walk on cycles. It compares by reference, as two equal records may still
            // be separate objects that both need a visit.
            HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
            strays.AddRange(
                from component in copy.GetAllInChildren<Component>(includeInactive: true)
                from entity in EntitiesIn(component, seen)
                where entity.Get<Transform>()!.IsUnder(template.Transform)
                select $"{template.Name}: {component} -> {entity}");
        }

        Assert.Equal(["Leaky: Leaky (Probe) -> Leaky (Probe)"], strays);
    });

    /// <summary>
    /// An entity is reported but not entered, because the copy's components are each walked in
    /// their own right.
    /// </summary>
    private static IEnumerable<Entity> EntitiesIn(object holder, HashSet<object> seen) =>
        PartsOf(holder).SelectMany(part => part switch
        {
            null or string or Asset or MemberInfo or System.Reflection.Pointer => [],
            Entity entity => [entity],
            _ => !part.GetType().IsPrimitive && seen.Add(part) ? EntitiesIn(part, seen) : [],
        });

    /// <summary>
    /// A delegate is followed through its targets; for a lambda that is the object holding its
    /// captured variables, whose fields are read next.
    /// </summary>
    private static IEnumerable<object?> PartsOf(object holder) => holder switch
    {
        Array array => array.Cast<object?>(),
        Delegate callback => callback.GetInvocationList().Select(single => single.Target),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));
}
