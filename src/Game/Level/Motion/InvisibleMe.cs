namespace Skarvo;

/// <summary>Deactivates its object some time after each activation.</summary>
public sealed class InvisibleMe : Behaviour
{
    public float deathtimer = 10;

    private float timer;

    protected override void OnEnable() => timer = 0;

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer >= deathtimer)
            Object.SetActive(false);
    }
}
