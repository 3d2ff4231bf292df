/*
 * Holds what the other event methods build on: the gate, the once-only flags and the path on which
 * events get their shared parameters. SendGated checks the gate and hands over to Send, which adds
 * the registered extras and the stored user properties to the event's own parameters. Once-only
 * events and tokens keep a flag in Preferences under their own text. Init starts the metrics
 * service, reports the first open and sorts the player into new or old.
 */
namespace Nolvanta.Core;

/// <summary>Fans every event of the game out to the event, metrics, attribution and social services.</summary>
public static partial class Analytics
{
    public const string SDK_NAME = "applovin";
    public const string PROGRESSION_EVENT = "level";

    private const string FirstVersionKey = "C_V";

    private static readonly OrderedDictionary<string, ParamAction?> _additionalParam = [];
    private static readonly OrderedDictionary<string, string> _userPropertyParam = [];

    /// <summary>Gives the current text of an extra parameter.</summary>
    public delegate string ParamAction();

    /// <summary>
    /// The state of the social service decides for the gated calls to the other services too. While
    /// it is closed, gated events are dropped and not queued.
    /// </summary>
    private static bool IsGateOpen => Outside.Social.IsInitialized;

    public static void Init()
    {
        Outside.Metrics.Initialize(Device.AppVersion);
        Outside.Metrics.TrackImpressionsOf(Outside.Mediation);
        // Comes after Initialize because it can send a design event to the metrics service.
        EVENT_FirstOpen();

        // With nothing stored, the default makes both sides equal, so a fresh install is "NEW". If
        // 1.0 is stored and the app is now 1.1, the player is "OLD"; the stored 1.0 is then left
        // alone, so 1.2 gives "OLD" as well.
        bool installedAtThisVersion = Preferences.GetString(FirstVersionKey, Device.AppVersion) == Device.AppVersion;
        Outside.Metrics.SetCustomDimension(installedAtThisVersion ? "NEW" : "OLD");
        if (installedAtThisVersion)
            Preferences.SetString(FirstVersionKey, Device.AppVersion);
    }

    public static void SetUserProperty(string key, string value)
    {
        if (IsGateOpen)
            Outside.Events.SetUserProperty(key, value);
        // Stored even while the gate is closed, so that later events still carry the value as a
        // parameter.
        _userPropertyParam[key] = value;
    }

    /// <summary>
    /// A second action for the same key replaces the first, and a null action makes Send give the
    /// parameter an empty text.
    /// </summary>
    public static void RegistParamAction(string key, ParamAction? action) => _additionalParam[key] = action;

    public static bool IsSendedEvent(string eventName) => Preferences.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Preferences.SetInt(eventName, 1);

    /// <summary>
    /// Passes by both the gate and the shared parameters, unlike the overloads that take a
    /// parameter.
    /// </summary>
    public static void LogFirebase(string eventName) => Outside.Events.LogEvent(eventName);

    public static void LogFirebase(string eventName, FB_PARAM param, string value) =>
        SendGated(eventName, Param(param, value));

    public static void LogFirebase(string eventName, FB_PARAM param, int value) =>
        SendGated(eventName, Param(param, value));

    internal static void LogFunnel(FUNNEL_AD_IS step) => LogFirebase(step.ToString());

    private static EventParameter Param(FB_PARAM name, string value) => new(name.ToString(), value);

    private static EventParameter Param(FB_PARAM name, long value) => new(name.ToString(), value);

    private static EventParameter Param(FB_PARAM name, double value) => new(name.ToString(), value);

    private static void SendGated(string eventName, params IEnumerable<EventParameter> own)
    {
        if (IsGateOpen)
            Send(eventName, own);
    }

    private static void Send(string eventName, params IEnumerable<EventParameter> own)
    {
        List<EventParameter> parameters = [.. own];
        // Level starts and ends go without the registered extras but still get the user properties
        // below. The actions run anew at each send, so their text is current.
        if (eventName is not (nameof(FB_EVENT.level_start) or nameof(FB_EVENT.level_end)))
            parameters.AddRange(_additionalParam.Select(p => new EventParameter(p.Key, p.Value?.Invoke() ?? "")));
        parameters.AddRange(_userPropertyParam.Select(p => new EventParameter(p.Key, p.Value)));
        Outside.Events.LogEvent(eventName, parameters);
    }

    /// <summary>Marks a once-only event as sent; false if it had been already.</summary>
    private static bool IsFirstTime(string eventName)
    {
        if (IsSendedEvent(eventName))
            return false;
        SetSendedEvent(eventName);
        return true;
    }

    private static void SendToken(string token)
    {
        if (token.Length > 0)
            Outside.Attribution.TrackEvent(token);
    }

    // An empty token is not marked as sent, so that a later build which fills it in still sends it.
    private static void SendTokenOnce(string token)
    {
        // The token itself names the flag, so a changed token counts as a new event and is sent
        // once more.
        if (token.Length > 0 && IsFirstTime(token))
            SendToken(token);
    }
}
