namespace Skarvo.Content;

/// <summary>Hides an enemy's label and shadow when it dies, so that they do not fly off with it.</summary>
internal sealed class FallenLook : Behaviour
{
    public List<SceneObject> Hidden = [];

    /// <summary>For a wall, which any touch brings down.</summary>
    public bool FallsAtATouch;

    protected override void OnStart()
    {
        Enemy host = Get<Enemy>()!;
        host.dieEvent.Add(Hide);
        if (FallsAtATouch)
            host.collisedEvent.Add(Hide);
    }

    private void Hide() => Hidden.ForEach(part => part.SetActive(false));
}
