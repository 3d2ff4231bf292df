namespace Skarvo.Content;

/// <summary>Starts effects and their layers.</summary>
public static class Emitting
{
    /// <summary>The root's own system emits nothing: it is the handle that plays and stops all the layers.</summary>
    public static SceneObject Effect(string name, Transform? parent, Action<SceneObject> addLayers)
    {
        var effect = new SceneObject(name, parent);
        effect.Add<ParticleSystem>(system => system.Duration = 0);
        addLayers(effect);

        // In a live scene the layers have begun before they were described.
        if (effect.ActiveInHierarchy)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
        return effect;
    }

    /// <summary>Adds a layer whose particles each take one of the colours.</summary>
    public static Emitter Emit(this SceneObject effect, Sprite speck, params Color[] palette) =>
        new(effect, speck, palette);

    /// <summary>Adds a layer of meshes that carry their own colours.</summary>
    public static Emitter Emit(this SceneObject effect, Mesh mesh, params Color[] palette) =>
        effect.Emit(Specks.Disc, palette).As(mesh);

    /// <summary>Adds a ribbon that turns from one colour to the other as it fades.</summary>
    public static TrailRenderer Ribbon(
        this SceneObject effect, Color head, Color tail, float width, float seconds, Vector3 at = default)
    {
        return effect.Transform.AddChild("Ribbon", at).Add<TrailRenderer>(trail =>
        {
            (trail.Width, trail.Lifetime) = (width, seconds);
            trail.Colors = new Gradient((0, head), (0.45f, tail.WithAlpha(tail.A * 0.8f)), (1, tail.WithAlpha(0)));
        });
    }

    /// <summary>Makes the effect deactivate itself when its last particle has died.</summary>
    public static void EndWithParticles(this SceneObject effect) => effect.Add<DeactivateAfter>(end =>
        end.Seconds = effect.GetAllInChildren<ParticleRenderer>()
            .Select(layer => layer.Get<ParticleSystem>()!)
            .Max(system => system.Delay + system.Duration + system.Lifetime.Max));
}
