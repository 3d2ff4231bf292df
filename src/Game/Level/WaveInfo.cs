namespace Skarvo;

/// <summary>
/// The root of a level: the look of its worlds, its portals and boss, and where a revived runner stands.
/// </summary>
public sealed class WaveInfo : Behaviour
{
    /// <summary>The centre line of the ordinary bonus world.</summary>
    public const float anotherDimensionPosX = 1000;

    /// <summary>The centre line of the richer bonus world, and of a boss's lair.</summary>
    public const float anotherDimensionPosX_Good = 2000;

    public const float blockWidthZ = 7;

    /// <summary>The name of the material that all background boards share.</summary>
    public const string _materialName = "BG_Obj_All";

    public bool isBossStage;
    public E_AB_TEST AB_BOSS = E_AB_TEST.OTHER;
    public SceneObject bg_Origin = null!;
    public SceneObject bg_Gate = null!;
    public SceneObject? bg_Gate_Good;
    public float playerStartHeight;
    public List<Vector3> respawnPoints = [];

    /// <summary>Those of both bonus worlds.</summary>
    public List<Vector3> respawnPoints_Gate = [];

    internal Sky ref_skyBoxMat_Origin = null!;
    internal Sky ref_skyBoxMat_Gate = null!;
    internal Color ref_camFog_Origin_A;
    internal Color ref_camFog_Origin_B;
    internal Color ref_camFog_Gate_A;
    internal Color ref_camFog_Gate_B;
    internal Texture? ref_texture_Origin;
    internal Texture? ref_texture_InGate;
    internal Transform? _trackContainer;
    internal SceneObject? _bonusWaveObj;
    internal SceneObject? _bonusWaveObj_Good;
    internal List<SceneObject> _boards = [];
    internal Enemy? _portalObj;
    internal Enemy? _portalObj_Boss;
    internal Enemy? _portalObj_Good;
    internal Enemy? _portalObjOut;
    internal Enemy? _portalObjOut_Good;
    internal BossEnemy? _bossEnemy;

    public Sky Ref_skyBoxMat_Origin => ref_skyBoxMat_Origin;

    public Sky Ref_skyBoxMat_Gate => ref_skyBoxMat_Gate;

    public Color Ref_camFog_Origin_A => ref_camFog_Origin_A;

    public Color Ref_camFog_Origin_B => ref_camFog_Origin_B;

    public Color Ref_camFog_Gate_A => ref_camFog_Gate_A;

    public Color Ref_camFog_Gate_B => ref_camFog_Gate_B;

    public Enemy? portalObj => _portalObj;

    public Enemy? portalObj_Boss => _portalObj_Boss;

    public Enemy? portalObj_Good => _portalObj_Good;

    public Enemy? portalObjOut => _portalObjOut;

    public Enemy? portalObjOut_Good => _portalObjOut_Good;

    public BossEnemy? bossEnemy => _bossEnemy;

    public float PlayerStartHeight => playerStartHeight;

    /// <summary>The boards share one material, so the first that carries it changes them all.</summary>
    public void ApplyBackgroundTexture(bool isOriginal)
    {
        if ((isOriginal ? ref_texture_Origin : ref_texture_InGate) is not { } texture)
            return;

        _boards.Select(board => board.GetInChildren<MeshRenderer>(includeInactive: true)?.Material)
            .FirstOrDefault(material => material?.Name == _materialName)
            ?.Texture = texture;
    }

    /// <summary>
    /// The first listed point ahead of the runner in the world where it fell, or else that world's last.
    /// </summary>
    public Vector3 GetNextRespawnPoint(Vector3 curPlayerPos, bool isAnotherDimension)
    {
        List<Vector3> points = isAnotherDimension
            ? respawnPoints_Gate.FindAll(point => MathF.Abs(point.X - curPlayerPos.X) < anotherDimensionPosX / 2)
            : respawnPoints;
        if (points.Count == 0)
        {
            Log.Error($"Respawn Point 가 하나도 없습니다! isAnotherDimension={isAnotherDimension}");
            return Vector3.Zero;
        }

        return points.FirstOrDefault(point => point.Z > curPlayerPos.Z, points[^1]);
    }
}
