namespace Nolvanta.Core;

/// <summary>How the local service answers a load or a show.</summary>
public enum AdOutcome { Succeed, Fail, Hang }

/// <summary>The loads and shows of one placeholder format, which can be made as unreliable as a real network.</summary>
public abstract class AdSupply
{
    public const float HungShowSeconds = 10;

    public AdOutcome Loads { get; set; }
    public AdOutcome Shows { get; set; }

    protected static AdInfo Describe(string unitId, string placement = "") =>
        new(unitId, NetworkName: "local", NetworkPlacement: "placeholder", placement, Revenue: 0);

    /// <summary>A load that hangs is never answered.</summary>
    protected void AnswerLoad(Action onLoaded, Action<AdError> onFailed)
    {
        if (Loads == AdOutcome.Succeed)
            MainThread.Post(onLoaded);
        else if (Loads == AdOutcome.Fail)
            MainThread.Post(() => onFailed(new AdError(AdErrorCode.NoFill, "No advert is available.")));
    }

    /// <summary>A show that hangs fails in the end: the game waits on every show, and relies on its ending.</summary>
    protected void AnswerShow(Action onShow, Action<AdError> onFailed)
    {
        if (Shows == AdOutcome.Hang)
            App.After(HungShowSeconds, Fail);
        else
            MainThread.Post(Shows == AdOutcome.Succeed ? onShow : Fail);

        void Fail() => onFailed(new AdError(AdErrorCode.CannotDisplay, "The advert would not start."));
    }
}
