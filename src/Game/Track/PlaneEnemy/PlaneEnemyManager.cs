namespace Skarvo.Ingame.PlaneEnemy;

/// <summary>Makes the flat pictures that take the enemies' place while fancy graphics are off.</summary>
public sealed class PlaneEnemyManager : Behaviour
{
    internal List<EnemyRendererData> _dataList = [];

    public static PlaneEnemyManager? NullableInstance { get; private set; }

    /// <summary>Null for a type without a picture. Of two records for one type, the later holds.</summary>
    public PlaneEnemyRenderer? InstantiateRenderer(EEnemyType enemyType, Transform parent) =>
        _dataList.FindLast(data => data.EnemyTypeEnum == enemyType) is { } found
            ? ObjectUtil.Instantiate(found.Renderer, parent)
            : null;

    protected override void OnCreate() => NullableInstance = this;

    protected override void OnDestroy()
    {
        if (NullableInstance == this)
            NullableInstance = null;
    }

    public sealed class EnemyRendererData
    {
        public EEnemyType EnemyTypeEnum;
        public PlaneEnemyRenderer Renderer = null!;
    }
}
