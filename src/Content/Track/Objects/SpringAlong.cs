namespace Skarvo.Content;

/// <summary>Makes the outer models of a wide pad spring with the middle one.</summary>
internal sealed class SpringAlong : Behaviour
{
    public List<Animator> Pads = [];

    protected override void OnStart() => Get<Enemy>()?.collisedEvent.Add(Spring);

    private void Spring() => Pads.ForEach(pad => pad.Play("Jump"));
}
