/*
 * Assembles the battle scene in code instead of loading it from an asset. Register hands Build to
 * the scene registry; Build creates the BattleManager's object and fills the manager's fields with
 * layers, materials, stage data, the runner, camera, skies, sounds and screens. The steps depend
 * on one another through those fields, so a field must be set before a later step reads it.
 */
namespace Skarvo.Content;

/// <summary>The scene of the lobby, every level and every boss stage. The battle adds the level itself.</summary>
internal static class GameScene
{
    private const int BuildIndex = 1;

    /// <summary>
    /// Passes Build as a delegate, so nothing is created until the registry calls it.
    /// </summary>
    public static void Register() => Scenes.Register(BattleManager.SceneName, Build, BuildIndex);

    private static void Build() => new SceneObject("Battle").Add<BattleManager>(battle =>
    {
        // The layers come first because the runner is built into playerLayer further down.
        battle.objectPoolLayer = new SceneObject("Pools").Transform;
        battle.playerLayer = new SceneObject("Runners").Transform;
        battle.enemyLayer = new SceneObject("Level").Transform;
        battle.effectLayer = new SceneObject("Effects").Transform;
        battle.bgLayer = new SceneObject("Background").Transform;

        // Must precede StageConfig.Build, which is given this same material.
        battle.deadMat = new Material { Name = "Dead", Grayscale = 1, Outline = Modelling.OutlineWidth };
        battle.data_StageConfig = StageConfig.Build(battle.deadMat);
        battle.player = RunnerObject.Build(battle.playerLayer);
        // Must run before AddSkies, which sets the sky of mainCam, and before TownScene.Build,
        // which is passed mainCam.
        AddCamera(battle);
        AddSkies(battle);
        AddSounds(battle);

        battle.Object.Add<BattleBossSpawnManager>();
        FlatEnemies.Manager(battle.Transform);
        battle._shadowRewardSkinRoot = RewardStand.Build(null);

        battle._uiMain = LobbyScreens.Build();
        battle._bossRaidUiMain = BossRaidScreens.Build();
        BattleScreens.Build();
        // Covers the new scene with an opaque cloth that fades out over 0.35 seconds and is then
        // deactivated; Curtain.IsClosed finds it by name, so no reference is kept.
        Curtain.Opening();
        TownScene.Build(battle.player, battle.mainCam);
    });

    private static void AddCamera(BattleManager battle)
    {
        battle.cameraContainer = new SceneObject("CameraRig").Transform;
        // Starts at the eye and rotation of the shot that the graph's Lobby state holds, so the
        // two agree from the outset.
        var camera = battle.cameraContainer.AddChild("Camera", CameraStates.Lobby.Eye);
        camera.Transform.LocalRotation = CameraStates.Lobby.Rotation;

        battle.mainCam = camera.Add<Camera>();
        battle.fogFX_Camera = camera.Add<CameraFog>();
        battle.camShaker = camera.Add<CameraShake>();
        battle.camAni = camera.Animate(CameraStates.Graph);
        camera.Add<AudioListener>();

        // Hung on the rig, not the camera, so it follows the rig but does not swing with the
        // camera's own shots.
        battle.confetties = [Fx.ConfettiRain(battle.cameraContainer).Placed(0, 13, 0)];
    }

    private static void AddSkies(BattleManager battle)
    {
        // The camera's own sky is blended into, so it is no sky of any level's.
        battle.mainCam.Sky = new Sky();
        battle.ref_skyBoxMat_Origin = battle.ref_skyBoxMat_Gate = new Sky();
        battle._cheatBlackSkybox = Solid(Color.Hex(0x000000));
        battle._cheatGreenSkybox = Solid(Color.Hex(0x00FF00));

        // Sky, horizon and ground share one colour and the clouds are clear, which leaves a flat
        // backdrop without a gradient.
        static Sky Solid(Color color) =>
            new() { SkyColor = color, HorizonColor = color, GroundColor = color, CloudColor = Color.Clear };
    }

    /// <summary>
    /// Only assigns clips. Field and clip names differ in places, for example sfx_ilsum takes Slash
    /// and diaSFX takes Gem, so trace a sound through its assignment.
    /// </summary>
    private static void AddSounds(BattleManager battle)
    {
        battle.sfx_hit = Sounds.Hit;
        battle.sfx_hit2 = Sounds.HeavyHit;
        battle.sfx_hit_final = Sounds.FinalHit;
        battle.sfx_jump = Sounds.Jump;
        battle.sfx_skill = Sounds.Skill;
        battle.sfx_ilsum = Sounds.Slash;
        battle.sfx_fireIgnite = Sounds.Ignite;
        battle.sfx_bash = Sounds.Bash;
        battle.sfx_resultAndGetGem = Sounds.ResultCoins;
        battle.sfx_result = Sounds.Result;
        battle.sfx_get_ticket = Sounds.Ticket;
        battle.sfx_powerUp = Sounds.PowerUp;
        battle.sfx_touchButton = Sounds.Button;
        battle.sfx_throwAxe = Sounds.ThrowAxe;
        battle.sfx_breakWall = Sounds.BreakWall;
        battle.applauseSFX = Sounds.Applause;
        battle.applauseSFX_Small = Sounds.SmallApplause;
        battle.fireWorkSFX = Sounds.Firework;
        battle.victorySFX = Sounds.Victory;
        battle.deadSFX = Sounds.Death;
        battle.deadSFX_Fall = Sounds.Fall;
        battle.diaSFX = Sounds.Gem;
        battle.koSFX = Sounds.Knockout;
        battle.roulletSFX = Sounds.RouletteTick;
        battle.bgm = Sounds.Music;
    }
}
