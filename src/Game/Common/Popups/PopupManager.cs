namespace Skarvo;

/// <summary>A stack of popups that the back key closes from the top.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    private const int BaseSortOrder = 10;

    private static readonly List<BasePopup> popupList = [];
    private static BasePopup? defaultPopup;

    private static BasePopup? Top => popupList.LastOrDefault();

    /// <summary>Closes the top popup, or opens the default one when there is none.</summary>
    public static void ClosePopup()
    {
        if (Top is { } top)
            top.Close();
        else
            defaultPopup?.Pop();
    }

    /// <returns>A sort order above that of every other popup on the stack.</returns>
    public static int RegistPopup(BasePopup popup, bool isOverlay)
    {
        if (Top != popup)
        {
            if (!isOverlay)
                Top?.Object.SetActive(false);
            popupList.Add(popup);
        }

        return popupList.Count + BaseSortOrder;
    }

    public static void UnregistLastPopup(BasePopup popup)
    {
        if (popupList.Count == 0)
            return;

        if (popupList.Pop() != popup)
            Log.Error($"!!UnregistLastPopup : LastPopup is not same as current closing popup!!!:{popup.Name}");
        Top?.Object.SetActive(true);
    }

    public static void ClosePopupTo(BasePopup popup)
    {
        while (popupList.Contains(popup) && Top != popup)
            ClosePopup();
    }

    public static void ClosePopupTo_Include(BasePopup popup)
    {
        ClosePopupTo(popup);
        if (Top == popup)
            ClosePopup();
    }

    public static void CloseAll()
    {
        while (Top is { } top)
            top.Close();
    }

    /// <summary>Forgets the stack without closing anything.</summary>
    public static void ResetWithDefaultPopup(BasePopup? popup)
    {
        popupList.Clear();
        defaultPopup = popup;
    }

    public static void PrintPopupList()
    {
        foreach (var (index, popup) in popupList.Index())
            Log.Error($"{index}:{popup.Name}");
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Back))
            ClosePopup();
    }
}
