/*
 * Holds the scene's objects, layers, camera parts and sounds, which the rest of the class reads
 * directly. The null! initializers only quiet the compiler, so these fields must be filled before
 * the first phase or registration uses them. Fields of a nullable type may stay empty, and their
 * users have to check.
 */
using Skarvo.Ingame;

namespace Skarvo;

// What the scene supplies.
public sealed partial class BattleManager
{
    internal LobbyUIMain _uiMain = null!;
    internal BossRaidUIMain _bossRaidUiMain = null!;
    internal ShadowRewardSkinRoot _shadowRewardSkinRoot = null!;
    internal SO_StageConfigData data_StageConfig = null!;
    internal Player player = null!;
    internal Material deadMat = null!;
    /// <summary>
    /// While this is empty, showing or hiding the confetti does nothing.
    /// </summary>
    internal List<SceneObject> confetties = [];

    /// <summary>
    /// The first scene's layer is kept across scenes and parents the pools from then on; a later
    /// scene's layer does not replace it.
    /// </summary>
    internal Transform objectPoolLayer = null!;
    internal Transform playerLayer = null!;
    /// <summary>
    /// Registered enemies are moved under this layer with their world pose kept.
    /// </summary>
    internal Transform enemyLayer = null!;
    internal Transform effectLayer = null!;
    internal Transform bgLayer = null!;

    internal Camera mainCam = null!;
    internal Transform cameraContainer = null!;
    internal Animator camAni = null!;
    internal CameraShake? camShaker;
    /// <summary>
    /// Enabled follows the fancy graphics option, except that a solid cheat background switches it
    /// off.
    /// </summary>
    internal CameraFog fogFX_Camera = null!;

    internal AudioClip sfx_hit = null!;
    internal AudioClip sfx_hit2 = null!;
    internal AudioClip sfx_hit_final = null!;
    internal AudioClip sfx_jump = null!;
    internal AudioClip sfx_skill = null!;
    internal AudioClip sfx_ilsum = null!;
    internal AudioClip sfx_fireIgnite = null!;
    internal AudioClip sfx_bash = null!;
    internal AudioClip sfx_resultAndGetGem = null!;
    internal AudioClip sfx_result = null!;
    internal AudioClip sfx_get_ticket = null!;
    internal AudioClip sfx_powerUp = null!;
    internal AudioClip sfx_touchButton = null!;
    internal AudioClip sfx_throwAxe = null!;
    internal AudioClip sfx_breakWall = null!;
    internal AudioClip applauseSFX = null!;
    internal AudioClip applauseSFX_Small = null!;
    internal AudioClip fireWorkSFX = null!;
    internal AudioClip victorySFX = null!;
    internal AudioClip deadSFX = null!;
    internal AudioClip deadSFX_Fall = null!;
    internal AudioClip diaSFX = null!;
    internal AudioClip koSFX = null!;
    internal AudioClip roulletSFX = null!;
    internal AudioClip? bgm;

    public LobbyUIMain UIMain => _uiMain;

    public BossRaidUIMain BossRaidUIMain => _bossRaidUiMain;

    /// <summary>
    /// Reads through _uiMain, so that field must be set first.
    /// </summary>
    private IngameView IngameView => _uiMain.IngameView;
}
