using NolvantaAssets.UI;

namespace NolvantaAssets;

/// <summary>A short message that pops up above every scene and goes away by itself.</summary>
public static class ToastMessage
{
    private static ToastMessageView? _view;

    /// <param name="message">Already localised. It replaces a message that is still showing.</param>
    public static void Show(string message) => TryCreateView()?.Show(message);

    private static ToastMessageView? TryCreateView()
    {
        if (_view.IsAlive())
            return _view;

        if (Resources.Load<SceneObject>(nameof(ToastMessageView)) is not { } template)
        {
            Log.Error("[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.");
            return null;
        }

        _view = ObjectUtil.Instantiate<ToastMessageView>(template, null);
        if (_view is null)
            Log.Error("[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다.");
        _view?.Object.KeepAcrossScenes();
        return _view;
    }
}
