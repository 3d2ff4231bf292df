/*
 * Puts together the pads that set off a move: a trigger box, a model and a behaviour. Host makes
 * the box and the model and hands the model's animator to the enemy's start data; the public
 * methods then add the behaviour and whatever it needs. Rail does without Host, since it is a zone
 * that carries a spline.
 */
namespace Skarvo.Content;

/// <summary>The pads that start the runner's moves. A wide pad is three abreast that fire as one.</summary>
internal static class Pads
{
    public const float Width = 2.8f;
    public const float Depth = 2;

    // Low, so that a runner in mid-jump passes over.
    private const float Height = 1;
    private const float WideSpacing = 2.95f;

    public static SceneObject Plain<TBehaviour>(
        Transform parent, Func<Transform, PadModel> model, bool isWide, Action<TBehaviour>? author = null)
        where TBehaviour : BasePadAI, new()
    {
        Enemy host = Host<TBehaviour>(parent, model, isWide, out _);
        host.Object.Add(author);
        if (isWide)
        {
            // The host animates only the middle model, so the two neighbours must be listed here
            // to play "Jump" when it is hit.
            host.Object.Add<SpringAlong>(row =>
            {
                foreach (float x in (float[])[-WideSpacing, WideSpacing])
                {
                    // Each call makes a fresh model under the same host, so the factory has to be
                    // repeatable.
                    PadModel neighbour = model(host.Transform);
                    neighbour.Object.Placed(x, 0, 0);
                    row.Pads.Add(neighbour.Animator);
                }
            });
        }

        return host.Object;
    }

    public static SceneObject WithIcon<TBehaviour>(
        Transform parent, Func<Transform, PadModel> model, Action<TBehaviour>? author = null)
        where TBehaviour : BaseSkillPadAI, new()
    {
        Enemy host = Host<TBehaviour>(parent, model, isWide: false, out PadModel look);
        TBehaviour pad = host.Object.Add(author);
        // Pass a model that has an emblem, such as PadModels.Skill; for one without, Icon is null
        // and so is this field.
        pad._skillIconAnimObj = look.Icon;
        pad._acquireFX = Fx.Acquire(host.Transform).Placed(0, 2, 0).Hidden();
        return host.Object;
    }

    public static SceneObject Finish(Transform parent)
    {
        // Wide only stretches the trigger here. No neighbours are needed, because the finish ramp
        // is itself three columns, 9 across.
        Enemy host = Host<AI_JumpPad_FinishLine>(parent, PadModels.Finish, isWide: true, out _);
        return host.Object.Add<AI_JumpPad_FinishLine>().Object;
    }

    /// <param name="points">The rail's path, relative to the pad.</param>
    public static SceneObject Rail(Transform parent, Theme theme, Vector3[] points)
    {
        var start = Hosts.Zone<AI_Track_GrindRail>("Rail", parent, new Vector3(Width, Height, Depth));
        start.jumpPad = PadModels.Rail(start.Transform).Animator;
        // The points must be in place before Road.Rail runs, as it measures the spline to build
        // its mesh.
        start._splineObj = start.Object.Add<Spline>(spline => spline.Points = points);
        Road.Rail(start.Transform, theme, start._splineObj);
        return start.Object;
    }

    private static Enemy Host<TBehaviour>(
        Transform parent, Func<Transform, PadModel> model, bool isWide, out PadModel look)
    {
        var size = new Vector3(isWide ? Course.HalfWidth * 2 : Width, Height, Depth);
        Enemy host = Hosts.Fixture(typeof(TBehaviour).Name, parent, E_UnitType.E_JUMPPAD, size);
        // The animator is copied to a local because a lambda cannot capture an out parameter.
        Animator spring = (look = model(host.Transform)).Animator;
        return host.Starting(start => start.animator = spring);
    }
}
