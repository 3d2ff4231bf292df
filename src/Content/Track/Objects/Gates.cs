/*
 * Builds the trigger volumes for portals and for the lines that end a run. Portals go through
 * Gate, which creates the host, gives it an animated model and then adds the behaviour named by
 * the type argument. Lines go through Line, which returns the behaviour itself, so that the caller
 * can fill its fields or dress it with a model. Only an ordinary portal has a size of its own; the
 * rest use Curtain.
 */
namespace Skarvo.Content;

/// <summary>Portals, and the lines that end a run.</summary>
internal static class Gates
{
    public const float PortalWidth = 3.2f;

    // Tall and wide enough that no move carries the runner past.
    private static readonly Vector3 Curtain = new(24, 30, 1);

    public static Enemy Portal<TBehaviour>(Transform parent, PortalKind kind, int level)
        where TBehaviour : BasePortalAI, new()
    {
        // The level comes from the caller here, while the boss and exit gates keep the default of
        // 1 and get no label.
        Enemy host = Gate<TBehaviour>(parent, kind, E_UnitType.E_PORTAL, new Vector3(PortalWidth, 6, 1), level);
        LevelLabels.Abreast(host, height: 5.6f, Course.HalfWidth);
        return host;
    }

    public static Enemy BossPortal(Transform parent) =>
        Gate<AI_Portal_Boss>(parent, PortalKind.Boss, E_UnitType.E_PORTAL_BOSS, Curtain);

    public static Enemy Exit(Transform parent) =>
        Gate<AI_Portal_Out>(parent, PortalKind.Exit, E_UnitType.E_PORTAL_OUT, Curtain);

    public static SceneObject FinishLine(Transform parent)
    {
        var line = Line<AI_FinishLine>(parent);
        FinishModel model = GateModels.FinishLine(line.Transform);
        (line.anim_Flag_L, line.anim_Flag_R) = (model.LeftFlag, model.RightFlag);
        (line.confetti_L, line.confetti_R) = Confetti(line.Transform, ahead: 12);
        // The fireworks hang from the left confetti, so they share its hidden state. That burst
        // stands at -HalfWidth - 0.6, and the shift brings them to x = -0.6, close to the middle
        // of the track.
        Fx.Fireworks(line.confetti_L.Transform).Transform.LocalPosition = Vector3.Right * Course.HalfWidth;
        return line.Object;
    }

    public static SceneObject AttackLine(Transform parent) => Striped(Line<AI_FinishLine_FinalAttack>(parent));

    public static SceneObject RaidLine(Transform parent) => Striped(Line<AI_FinishLine_BossRaid>(parent));

    public static SceneObject RealEnd(Transform parent) => Line<AI_FinishLine_Real>(parent).Object;

    /// <summary>
    /// A hidden burst at either side of the track. It stands ahead, or the runner would leave it unseen.
    /// </summary>
    public static (SceneObject Left, SceneObject Right) Confetti(Transform parent, float ahead) => (
        Fx.Confetti(parent).Placed(-Course.HalfWidth - 0.6f, 1.5f, ahead).Hidden(),
        Fx.Confetti(parent).Placed(Course.HalfWidth + 0.6f, 1.5f, ahead).Hidden());

    private static SceneObject Striped(BaseEnemyAI line)
    {
        GateModels.AttackLine(line.Transform);
        return line.Object;
    }

    /// <summary>
    /// The object takes its name from the behaviour's type, so renaming the class also renames the
    /// object in the scene.
    /// </summary>
    private static TBehaviour Line<TBehaviour>(Transform parent) where TBehaviour : BaseEnemyAI, new() =>
        Hosts.Fixture(typeof(TBehaviour).Name, parent, E_UnitType.E_FINISHLINE, Curtain).Object.Add<TBehaviour>();

    private static Enemy Gate<TBehaviour>(
        Transform parent, PortalKind kind, E_UnitType type, Vector3 size, int level = 1)
        where TBehaviour : BaseEnemyAI, new()
    {
        Enemy host = Hosts.Fixture($"{kind}Portal", parent, type, size, level);
        Animator gate = GateModels.Portal(host.Transform, kind);
        // The animator is passed on through Starting before the behaviour is added, so keep this
        // order if the behaviour is to find it.
        host.Starting(start => start.animator = gate).Object.Add<TBehaviour>();
        return host;
    }
}
