namespace Skarvo;

/// <summary>An authoring mark where a revived runner stands. It hides itself in play.</summary>
public sealed class RespawnPoint : Behaviour
{
    protected override void OnStart() => Object.SetActive(false);
}
