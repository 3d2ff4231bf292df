namespace Skarvo.Content;

/// <summary>Hides an enemy's label and shadow when it dies, so that they do not fly off with it.</summary>
internal sealed class FallenLook : Behaviour
{
    public List<SceneObject> Hidden = [];

    protected override void OnStart() => Get<Enemy>()?.dieEvent.Add(Hide);

    private void Hide() => Hidden.ForEach(part => part.SetActive(false));
}
