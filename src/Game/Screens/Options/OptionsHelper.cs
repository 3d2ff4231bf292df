namespace Skarvo;

/// <summary>Opens the options popup, one at a time.</summary>
public static class OptionsHelper
{
    private static OptionsView? _prefab;
    private static OptionsView? _view;

    /// <summary>What an options button does: the battle takes up a change of graphics on closing.</summary>
    public static void ShowOverBattle(Action onClose)
    {
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        var wasFancy = Common.UserData.Option.Fancy;
        Show(() =>
        {
            if (Common.UserData.Option.Fancy != wasFancy)
                BattleManager.Shared.OnChangeFancyOption();
            onClose();
        });
    }

    /// <param name="onCloseCallback">Also called when the popup cannot open; ignored when one is open already.</param>
    public static void Show(Action? onCloseCallback)
    {
        if (_view.IsAlive())
            return;

        OptionsView.OpenParam.OnCloseCallback = () =>
        {
            _view?.Object.Destroy();
            _view = null;
            onCloseCallback?.Invoke();
        };

        _prefab ??= Resources.Load<OptionsView>("OptionsView");
        _view = _prefab is null ? null : ObjectUtil.Instantiate(_prefab, null);
        if (_view is null)
        {
            Log.Error("[OptionsHelper.Show] The options popup could not be created.");
            onCloseCallback?.Invoke();
        }
    }
}
