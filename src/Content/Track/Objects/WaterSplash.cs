namespace Skarvo.Content;

/// <summary>Throws up water where the runner goes under.</summary>
internal sealed class WaterSplash : Behaviour
{
    // The runner sinks at full speed, and would leave a splash at its own place behind at once.
    private const float Lead = 4;

    public SceneObject Splash = null!;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Get<Player>() is null)
            return;
        Splash.Transform.Position = other.Transform.Position.AddZ(Lead) with { Y = Splash.Transform.Position.Y };
        Splash.Restart();
    }
}
