/*
 * Builds track objects as templates, places copies relative to the runner, and runs the game over
 * a distance.
 */
using Skarvo.Playtest;

namespace Skarvo.Tests;

/// <summary>Stands the game's real track objects before a runner on the <see cref="ProvingGround"/>.</summary>
internal static class Staging
{
    public static T Ahead<T>(this Session game, float distance, Func<Transform, T> build, float x = 0)
        where T : Component
    {
        T template = Template.Build(() => build(new SceneObject("Staged").Transform));
        Vector3 place = game.Runner.Transform.Position + new Vector3(x, 0, distance);
        // The copy is made from the template's parent, so build must attach its object directly to
        // the transform it is given.
        return template.Transform.Parent!.Object.Instantiate(place, Quaternion.Identity).GetInChildren<T>()!;
    }

    public static void RunOn(this Session game, float distance)
    {
        float z = game.Runner.Transform.Position.Z + distance;
        // The distance must be covered within 10 seconds of play.
        game.Until(() => game.Runner.Transform.Position.Z > z, seconds: 10);
    }
}
