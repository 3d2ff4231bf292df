namespace Skarvo.Ingame.PlaneEnemy;

/// <summary>An authoring mark on a model from which a flat picture is taken.</summary>
public sealed class PlaneEnemyModel : Behaviour
{
    public EEnemyType _enemyType = EEnemyType.Yellow;
    public Animator? _animator;
    public Camera? _camera;
}
