namespace Nolvanta.Core;

/// <summary>How the local service answers a load or a show.</summary>
public enum AdOutcome { Succeed, Fail, Hang }

/// <summary>The loads and shows of one placeholder format, which can be made as unreliable as a real network.</summary>
public abstract class AdSupply
{
    public AdOutcome Loads { get; set; }
    public AdOutcome Shows { get; set; }

    protected static AdInfo Describe(string unitId, string placement = "") =>
        new(unitId, NetworkName: "local", NetworkPlacement: "placeholder", placement, Revenue: 0);

    protected void AnswerLoad(Action onLoaded, Action<AdError> onFailed) =>
        Answer(Loads, onLoaded, () => onFailed(new AdError(AdErrorCode.NoFill, "No advert is available.")));

    protected void AnswerShow(Action onShow, Action<AdError> onFailed) =>
        Answer(Shows, onShow, () => onFailed(new AdError(AdErrorCode.CannotDisplay, "The advert would not start.")));

    private static void Answer(AdOutcome outcome, Action succeed, Action fail)
    {
        if (outcome != AdOutcome.Hang)
            MainThread.Post(outcome == AdOutcome.Succeed ? succeed : fail);
    }
}
