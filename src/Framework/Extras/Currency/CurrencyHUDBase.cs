/*
 * Keeps the shown number in line with the player's data. While enabled, a counter is listed under
 * its concrete class and subscribed to the change event, whose callback refreshes the whole class
 * through RefreshAll. OnRefresh then either sets the number at once or starts a counted gain. The
 * settled amount is in _value and gains under way are in _obtainInfos; together they add up to the
 * last value received.
 */
using System.Globalization;

namespace Nolvanta.UI;

/// <summary>
/// A counter of one currency that counts up behind a burst of icons. All enabled counters of one class stay in step,
/// and the one enabled last plays the burst.
/// </summary>
public abstract partial class CurrencyHUDBase : Behaviour
{
    private static Dictionary<Type, HUDList>? _hudDict;

    internal Label? _valueTMP;

    private int _value;

    /// <summary>Null until any counter has been enabled.</summary>
    public static HUDList? AddGetHUDInfo(Type key)
    {
        // Each class gets its list on first request, and later requests find the same one.
        _hudDict?.TryAdd(key, new());
        return _hudDict?[key];
    }

    /// <summary>Once a frame at most, unless forced: every counter hears the same change and passes it on.</summary>
    public static void RefreshAll(Type key, int value, bool force)
    {
        if (AddGetHUDInfo(key) is not { } huds || (!force && huds.LastRefreshFrame == Clock.Frame))
            return;

        huds.LastRefreshFrame = Clock.Frame;
        // Dead counters are filtered out before numbering, so index 0 is the live counter enabled
        // last; the others jump to the value. Reverse copies the sequence first, so a refresh may
        // enable or disable counters without upsetting the loop.
        foreach (var (index, hud) in huds.List.Where(hud => hud.IsAlive()).Reverse().Index())
            hud.OnRefresh(value, skip: index > 0);
    }

    public void RefreshAll_CurrentType(int value) => RefreshAll(GetType(), value, force: false);

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(int value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    protected virtual void _Awake() { }

    protected abstract void _OnDestroy();

    protected virtual void _OnEnable() { }

    protected virtual void _OnDisable() { }

    protected abstract void _Start();

    /// <summary>Subscribes to the currency's change event, which passes the new value.</summary>
    protected abstract void RegistEvent(Action<int> callback);

    protected abstract void UnregistEvent(Action<int> callback);

    protected abstract void _ApplyValue_ForUI(int value);

    protected abstract int GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(int value) => value.ToString("0", CultureInfo.InvariantCulture);

    protected sealed override void OnCreate()
    {
        // The effector must be initialised before the first burst, because the burst's positions
        // are measured with its helper.
        _fx?.Init();
        _fx?.OnAbsorbParticle.Add(OnAbsorbParticle);
        _Awake();
    }

    protected sealed override void OnStart() => _Start();

    protected sealed override void OnEnable()
    {
        _hudDict ??= [];
        AddGetHUDInfo(GetType())!.List.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        // Catches up with changes made while the counter was disabled, without playing them as a
        // gain.
        Refresh(useSkipAnim: true);
        _OnEnable();
    }

    protected sealed override void OnDisable()
    {
        _OnDisable();
        AddGetHUDInfo(GetType())?.List.Remove(this);
        // This is a new delegate, but it equals the one registered because target and method are
        // the same.
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        _fx?.OnAbsorbParticle.Remove(OnAbsorbParticle);
        _obtainInfos.Clear();
        _OnDestroy();
    }

    private void OnRefresh(int value, bool skip)
    {
        if (skip)
        {
            // Stopped before the list is cleared, as a routine left running would try to remove a
            // node that is gone.
            StopAllRoutines();
            _fx?.HideAllParticle();
            _obtainInfos.Clear();
        }

        // Gains under way count as received. With 100 settled, 50 counting and a new value of 180,
        // only 30 is new.
        int change = value - _value - _obtainInfos.Sum(gain => gain.Target);
        if (!skip && change > 0 && Object.ActiveInHierarchy)
        {
            StartRoutine(Co_Obtain(_obtainInfos.AddLast(new ObtainInfo(0, change))));
            return;
        }

        // A loss is taken from the settled part at once while running gains count on. With 10
        // settled, 50 counting and a new value of 20, _value becomes -30 and ends at 20.
        _value += change;
        ApplyValue_ForUI();
    }

    private void ApplyValue_ForUI()
    {
        // Hides the negative sums that a loss during a running gain can cause for a while.
        int shown = (int)Math.Max(0, Math.Round(_value + _obtainInfos.Sum(gain => (double)gain.Current)));
        _valueTMP?.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    public sealed class HUDList
    {
        /// <summary>
        /// Lies before any frame, so the first refresh is not taken for a repeat.
        /// </summary>
        public long LastRefreshFrame { get; set; } = -1;

        public List<CurrencyHUDBase> List { get; } = [];
    }
}
