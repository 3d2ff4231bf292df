namespace Skarvo.Playtest;

// Walking in the town, by the floating joystick.
internal sealed partial class Session
{
    private const float CloseEnough = 1.2f;
    private const float BrakingDistance = 4;

    /// <summary>Whether the runner is in the town and the player's to walk.</summary>
    public bool IsWalking =>
        BattleOrNone is not null && ArcadeIdleManager.Instance.StateMachine.CurrentStateKey == GameStates.Movement;

    /// <summary>Holds the joystick for a frame or two. The push is at most 1 long; its y is forward.</summary>
    public void PushStick(Vector2 push)
    {
        var town = ArcadeIdleManager.Instance;
        var centre = Screen.Size * new Vector2(0.3f, 0.25f);

        // A press that began on something else, such as an advert's spinner, never takes hold of the stick.
        if (Finger is null || !town.IsTouching || !town.JoyStick.Base!.Object.ActiveSelf)
            Press(centre);
        DragTo(centre + push * town.JoyStick.Radius * town.JoyStick.Canvas!.ScaleFactor);
    }

    /// <summary>Walks on for a moment, by way of the avenue; at the goal, stands still and answers true.</summary>
    public bool StepTowards(Vector3 goal)
    {
        var here = Runner.Transform.Position;
        var (toGoal, toAvenue) = (goal - here, ArcadeIdleManager.Instance.LevelManager!.Transform.Position - here);
        var way = Math.Abs(toGoal.Z) < CloseEnough ? new Vector2(toGoal.X, toGoal.Z)
            : new Vector2(toAvenue.X, Math.Abs(toAvenue.X) < CloseEnough ? toGoal.Z : 0);
        if (way.Length() >= CloseEnough)
        {
            PushStick(way / Math.Max(way.Length(), BrakingDistance));
            return false;
        }

        Release();
        Step();
        return true;
    }

    public void WalkTo(Component place) =>
        Until(() => StepTowards(place.Transform.Position), what: $"a walk to {place}");
}
