namespace Skarvo;

/// <summary>A piece of track that hands the runner's touch to the behaviour beside it.</summary>
public sealed class BattleTrack : BattleObject
{
    /// <summary>Every touch is handed on, not only the first.</summary>
    public bool AllowRecollision;

    private bool _isUsed;

    public void CollisionProc()
    {
        if (_isUsed && !AllowRecollision)
            return;
        Get<BaseTrackAI>()?.CollisionProc();
        _isUsed = true;
    }

    protected override void OnStart() => objectType = BattleObjectType.TRACK;
}
