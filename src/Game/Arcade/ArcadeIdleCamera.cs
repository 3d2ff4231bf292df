namespace Skarvo;

/// <summary>Takes the main camera over in the town, and looks down on the runner from a fixed height.</summary>
public sealed class ArcadeIdleCamera : Behaviour
{
    private const int AllLayersButOne = ~(1 << 1);

    /// <summary>Its y is the camera's own height, its z the distance from the runner; x is not used.</summary>
    internal Vector3 offset = default;
    internal Vector3 rotation = default;

    private bool isIdle;
    private Transform target = null!;

    public Camera Camera => Get<Camera>()!;

    public void Init()
    {
        var battle = BattleManager.Shared;
        battle.enemyLayer.Object.SetActive(false);
        battle.bgLayer.Object.SetActive(false);
        battle.camAni.Enabled = false;
        Enabled = true;
        Camera.CullingMask = AllLayersButOne;
        target = ArcadeIdleManager.Instance.Player.Transform;
        isIdle = true;

        // The animator has let go of the camera, and the next physics step may be a frame away.
        OnPhysicsStep();
    }

    protected override void OnPhysicsStep()
    {
        if (!isIdle)
            return;
        Transform.Position = new Vector3(target.Position.X, offset.Y, target.Position.Z + offset.Z);
        Transform.Rotation = Quaternion.Euler(rotation);
    }
}
