using Skarvo.Content;
using Skarvo.Desktop;

namespace Skarvo.Playtest;

/// <summary>A small staged scene for <see cref="Look"/>, found by its class's name less any "Showcase".</summary>
internal abstract class Showcase
{
    public string Name => GetType().Name.Replace(nameof(Showcase), "");

    /// <summary>What followed a colon in the name, for a showcase that can show several things.</summary>
    protected string Variant { get; private set; } = "";

    /// <summary>
    /// Makes the objects in a live, empty world. Without a camera of its own it is seen as the run is.
    /// </summary>
    public abstract void Build();

    /// <summary>
    /// Fills an empty world with a showcase, given as NAME or NAME:VARIANT, or with a scene of the game.
    /// </summary>
    public static void Open(string subject)
    {
        GameContent.Install();
        var (name, variant) = subject.Split(':', 2) is [var before, var after] ? (before, after) : (subject, "");
        var showcases = Discovery.All<Showcase>();
        if (showcases.Find(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } showcase)
        {
            showcase.Variant = variant;
            showcase.Build();
            if (Camera.Main is null)
                AddCamera(new(0, 9.5f, -10.5f), new(0, 0, 14.9f));
        }
        else if (Scenes.Names.Contains(name))
        {
            Scenes.Load(name);
        }
        else
        {
            var names = showcases.Select(each => each.Name).Concat(Scenes.Names);
            throw new LaunchException($"There is no \"{name}\" to look at, only {string.Join(", ", names)}.");
        }
    }

    protected static Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 62)
    {
        var holder = new SceneObject("Camera");
        holder.Transform.Position = position;
        holder.Transform.LookAt(target);
        return holder.Add<Camera>(camera => (camera.Sky, camera.FieldOfView) = (new Sky(), fieldOfView));
    }

    /// <summary>What the start scene would have read: the texts, among others.</summary>
    protected static void LoadTables()
    {
        Helper.Init(new Parser());
        Helper.LoadFromResources();
    }

    /// <summary>A flat stretch of track at height 0.</summary>
    protected static void AddFloor(float width = 9, float length = 200)
    {
        var color = Color.Hex(0xFFF1D6);
        Vector3[] corners = [new(-0.5f, 0, -20), new(-0.5f, 0, length), new(0.5f, 0, length), new(0.5f, 0, -20)];
        var vertices =
            Array.ConvertAll(corners, corner => new Vertex(corner with { X = corner.X * width }, Vector3.Up, color));
        new SceneObject("Floor").Add<MeshRenderer>(floor =>
        {
            floor.Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]);
            floor.Material = new Material { Shading = Shading.Track };
        });
    }
}
