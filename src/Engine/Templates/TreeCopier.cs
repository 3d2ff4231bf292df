using System.Runtime.CompilerServices;

namespace Skarvo.Engine;

/// <summary>Makes one deep copy of an object tree, pointing references into the tree at their counterparts.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>
    /// Copies a template once and lets the copy go. A template is usually built behind the screen that asked for it
    /// first, and its first copy may come in the middle of play, which would otherwise wait for the copiers of all that
    /// it holds, and the code that they call, to be compiled: the town's first copy took 6.6 ms so, and later ones 1 ms.
    /// </summary>
    public static void Rehearse(SceneObject template) =>
        Template.BuildRoots(() => new TreeCopier().Copy(template, parent: null));

    /// <summary>The copy is dormant.</summary>
    public SceneObject Copy(SceneObject original, Transform? parent)
    {
        // Built apart from its parent, which may lie inside the original.
        var copy = CopyStructure(original, parent: null);
        foreach (var (from, to) in _components)
            CopyPlan.For(from.GetType()).CopyFields(from, to, this);
        copy.Transform.Link(parent);
        return copy;
    }

    /// <summary>What the copy holds where the original holds <paramref name="value"/>.</summary>
    public T Map<T>(T value) => RuntimeHelpers.IsReferenceOrContainsReferences<T>() ? (T)MapObject(value)! : value;

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, Construct(original.Transform), parent, isDormant: true)
        {
            Layer = original.Layer,
        };
        copy.SetActive(original.ActiveSelf);
        _counterparts[original] = copy;
        foreach (var component in original.Components[1..])
            copy.Attach(Construct(component));
        for (int i = 0; i < original.Transform.ChildCount; i++)
            CopyStructure(original.Transform.Children[i].Object, copy.Transform);
        return copy;
    }

    private T Construct<T>(T original) where T : Component
    {
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        _counterparts[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    private object? MapObject(object? value) => value switch
    {
        null or string or Asset => value,
        _ when _counterparts.TryGetValue(value, out object? counterpart) => counterpart,
        Entity => value,
        ISelfCopying self => self.Copy(this),
        Delegate callback => Rebind(callback),
        Array array => CopyArray(array),
        _ => CopyPlain(value),
    };

    private Delegate? Rebind(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(single =>
        single.Target is Entity target && _counterparts.TryGetValue(target, out object? counterpart)
            ? Delegate.CreateDelegate(single.GetType(), counterpart, single.Method)
            : single)]);

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (copy.Rank == 1 && CopyPlan.HoldsReferences(copy.GetType().GetElementType()!))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(MapObject(copy.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyPlain(object original)
    {
        var plan = CopyPlan.For(original.GetType());
        if (plan.IsShared)
            return original;

        object copy = _counterparts[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        switch (original)
        {
            case IList list:
                foreach (object? item in list)
                    ((IList)copy).Add(MapObject(item));
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    ((IDictionary)copy).Add(MapObject(entry.Key)!, MapObject(entry.Value));
                break;
            default:
                plan.CopyFields(original, copy, this);
                break;
        }

        return copy;
    }
}
