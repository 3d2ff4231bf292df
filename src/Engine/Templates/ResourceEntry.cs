/*
 * Builds one registered resource at the first Load whose type could match, and keeps it until
 * Forget. A build that gives null is tried again at the next such load. Build runs the delegate
 * inside Template.Build, which makes its parentless objects dormant, then names the result and
 * rehearses a template's first copy.
 */
namespace Skarvo.Engine;

/// <param name="kind">The asset's type, or <see cref="Entity"/> for a template.</param>
internal sealed class ResourceEntry(string path, Type kind, Func<object?> build)
{
    private object? _resource;

    public Type Kind => kind;

    public T? Load<T>() where T : class
    {
        // Tested before building, and in both directions: T may be a base of the kind or something
        // more derived.
        if (!kind.IsAssignableTo(typeof(T)) && !typeof(T).IsAssignableTo(kind))
            return null;

        _resource ??= Build();
        return _resource as T ?? (_resource as SceneObject)?.Get<T>();
    }

    public void Forget(object resource)
    {
        if (_resource == resource)
            _resource = null;
    }

    private object? Build()
    {
        object? built = Template.Build(build);
        object? resource = (built as Component)?.Object ?? built;
        // "props/barrel" gives "barrel"; without a slash, -1 + 1 keeps the whole path.
        string name = path[(path.LastIndexOf('/') + 1)..];
        if (resource is SceneObject template)
        {
            template.Name = name;
            TreeCopier.Rehearse(template);
        }
        else if (resource is Asset { Name: "" } asset)
            asset.Name = name;
        return resource;
    }
}
