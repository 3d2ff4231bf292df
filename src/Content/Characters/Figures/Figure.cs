namespace Skarvo.Content;

/// <summary>A skeleton, the mesh on it and its animator. It faces +z and stands on y = 0.</summary>
public sealed class Figure
{
    internal const string BodyName = "Body";
    internal const float Hidden = 0.01f;

    private const float ModelledHeight = 3;

    private static readonly Rig Skeleton = Physique.Standard.Rig();

    private readonly Transform[] _bones;

    internal Figure(
        string name, Transform? parent, Physique physique, Mesh mesh, Material material, AnimatorGraph states)
    {
        Object = new SceneObject(name, parent);
        Root = new SceneObject(Physique.RootName, Object.Transform).Transform;
        Root.LocalScale = new Vector3((float)physique.Size);
        Height = ModelledHeight * (float)physique.Size;
        _bones = physique.Rig().Build(Root);
        this[Bone.Daze].LocalScale = new Vector3(Hidden);
        Renderer = Wear(BodyName, mesh, material);
        Animator = Object.Animate(states);
    }

    public SceneObject Object { get; }

    public Animator Animator { get; }

    public MeshRenderer Renderer { get; }

    /// <summary>The chest, where hits land.</summary>
    public Transform Body => this[Bone.Chest];

    public float Height { get; }

    internal Transform Root { get; }

    internal Transform this[Bone bone] => _bones[(int)bone];

    internal static string PathOf(Bone bone) => $"{Physique.RootName}/{Skeleton.PathOf((int)bone)}";

    /// <summary>Puts another mesh on the same bones.</summary>
    internal MeshRenderer Wear(string name, Mesh mesh, Material material)
    {
        MeshRenderer renderer = Object.Transform.AddModel(name, mesh, material);
        renderer.Bones = _bones;

        // The bones place the mesh, but its outline and level of detail go by its own object's size.
        renderer.Transform.LocalScale = Root.LocalScale;
        return renderer;
    }

    /// <summary>Strikes the pose of a state at one moment, for a picture.</summary>
    internal Figure Posed(string state, float seconds = 0)
    {
        Animator.Graph.ClipOf(state)?.Pose(Object, seconds);
        return this;
    }
}
