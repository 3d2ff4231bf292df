/*
 * Stages one effect on a holder at a capsule-and-ball figure. The variant is tried first as a
 * resource in the effect folder and then as a public method of Fx, which Attach calls by
 * reflection; a name that is neither throws.
 */
using System.Reflection;
using Skarvo.Content;

namespace Skarvo.Playtest;

/// <summary>
/// One effect, by its resource's name or its name in <see cref="Fx"/>, at a figure of the runner's size.
/// </summary>
internal sealed class EffectShowcase : Showcase
{
    /// <summary>
    /// Parts of names, matched with case; a variant that contains one of them is raised from the
    /// floor to 1.8.
    /// </summary>
    private static readonly string[] AtChest =
        ["slash", "hit", "Boost", "FX_Ilsum", "Axe", "Yellow", "PickUp", "Portal", "Halo", "Ball"];

    public override void Build()
    {
        AddFloor();
        var figure = new SceneObject("Figure");
        figure.Add<BlobShadow>();
        figure.Add<MeshRenderer>(model =>
        {
            model.Mesh = new Shape().Capsule((0, 0.6, 0), (0, 1.6, 0), 0.55, 0xFF3B57)
                .Ball((0, 2.6, 0), 0.75, 0x2380FF);
            model.Material = new Material { Outline = 0.038f };
        });
        AddCamera(new(0, 9.5f, -10.5f), new(0, 3, 1), Variant.Contains("EndGame") ? 110 : 50);

        var holder = new SceneObject("Holder").Transform;
        holder.Position = Vector3.Up * (AtChest.Any(Variant.Contains) ? 1.8f : 0);
        if (Resources.Load<SceneObject>(EffectCatalog.Folder + Variant) is { } template)
            template.Instantiate(holder);
        else
            Attach(typeof(Fx).GetMethod(Variant) ?? throw new ArgumentException($"No effect {Variant}."), holder);
    }

    private static void Attach(MethodInfo factory, Transform holder)
    {
        object[] samples = [holder, Color.Hex(0xFF6FD8), 2f, Emote.Heart];
        // Each parameter takes the first sample that fits its type, so two of one type get the
        // same value, and a type without a sample throws.
        var arguments = factory.GetParameters().Select(each => samples.First(each.ParameterType.IsInstanceOfType));
        (factory.Invoke(null, [.. arguments]) as ParticleSystem)?.Play();
    }
}
