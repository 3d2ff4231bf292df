namespace Skarvo;

/// <summary>Slides an enemy to and fro along a rail that lies across the track.</summary>
public sealed class E_MovingObjectLine : Behaviour
{
    private const float prettyGreyBarOffset = 0.2f;

    public Enemy movingEnemyObject = null!;
    public SceneObject greyLine = null!;
    public float objectLength = 1;
    public float moveRange;

    /// <summary>Seconds to go there and back.</summary>
    public float cycleTime = 1;

    public float startPosRate = 0.5f;
    public E_DIR moveStartDir = E_DIR.RIGHT;

    private float timer;

    /// <summary>Where the enemy will be, across the track, after that many seconds of game time.</summary>
    internal float XAfter(float seconds) => XAt(RateAt(timer + seconds));

    /// <summary>Puts the enemy at one end for 0 and at the other for 1.</summary>
    public void SetObjectPos(float rate)
    {
        // The battle moves every live enemy to another parent, so its place is given in world space.
        if (moveStartDir != E_DIR.UNKNOWN)
            movingEnemyObject.Transform.SetX(XAt(rate));
    }

    protected override void OnStart()
    {
        moveRange = MathF.Max(0, moveRange);
        greyLine.SetActive(moveRange > 0);
        if (moveRange > 0)
        {
            greyLine.Transform.SetScaleX(objectLength + moveRange - prettyGreyBarOffset);
            timer = startPosRate * cycleTime / 2;
        }

        SetObjectPos(RateAt(timer));
    }

    protected override void OnUpdate()
    {
        if (moveRange == 0 || cycleTime <= 0)
            return;
        timer = Maths.Repeat(timer + TimeManager.deltaTime, cycleTime);
        SetObjectPos(RateAt(timer));
    }

    private float RateAt(float time) => cycleTime > 0 ? Maths.PingPong(2 * time / cycleTime, 1) : startPosRate;

    private float XAt(float rate) =>
        Transform.Position.X + moveRange * (rate - 0.5f) * (moveStartDir == E_DIR.LEFT ? -1 : 1);
}
