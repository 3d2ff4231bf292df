/*
 * Shows a won ticket as an icon that hovers where it was picked up in the world and then flies to
 * the ticket counter. ShowAcquireTicketUI brings up the counter and starts Co_FlyTicket, which
 * gets its starting point from TicketPlaceOf.
 */
namespace Skarvo;

public sealed partial class IngameView
{
    /// <summary>Where the parent of the ticket counter and its flying icon lies, from the canvas's centre.</summary>
    internal static readonly Vector2 TicketOrigin = new(53, -257);

    private const float TicketHoverSeconds = 0.4f;
    private const float TicketFlightSeconds = 0.3f;

    /// <summary>Showing it again restarts its entrance.</summary>
    public bool VisibleTicketHud
    {
        get => RTF_TicketHud.Object.ActiveSelf;
        set
        {
            RTF_TicketHud.Object.SetActive(false);
            RTF_TicketHud.Object.SetActive(value);
        }
    }

    public void ShowAcquireTicketUI(Vector3 acquiredWorldPos)
    {
        VisibleTicketHud = true;
        StartRoutine(Co_FlyTicket(acquiredWorldPos));
    }

    private static Vector3 TicketPlaceOf(Vector3 worldPosition)
    {
        var battle = BattleManager.Shared;
        var camera = battle.mainCam;
        var pixels = new Vector2(camera.PixelWidth, camera.PixelHeight);
        // Dividing by the camera's pixel size gives a share of the screen from 0 to 1. Taking off
        // a half puts zero at the centre, and the canvas size turns the share into canvas units. A
        // point at mid-screen thus becomes (-53, 257) once TicketOrigin is subtracted.
        var share = camera.WorldToScreen(worldPosition).AsVector2() / pixels;
        var canvasSize = ((RectTransform)battle.UIMain.Transform).Size;
        return new Vector3((share - new Vector2(0.5f)) * canvasSize - TicketOrigin, 0);
    }

    private IEnumerator Co_FlyTicket(Vector3 worldPosition)
    {
        var icon = RTF_Partial_TicketIcon;
        // Both ends are fixed before the hover, so camera movement after the pickup doesn't shift
        // the flight.
        Vector3 start = TicketPlaceOf(worldPosition), end = RTF_TicketHud.LocalPosition with { Z = 0 };
        icon.Object.SetActive(true);
        icon.LocalPosition = start;
        ShowTicketAmount();
        yield return CoroutineUtil.WaitForSeconds(TicketHoverSeconds);
        yield return Progress.OnEngineClock(TicketFlightSeconds, t => icon.LocalPosition = Vector3.Lerp(start, end, t));

        icon.Object.SetActive(false);
        // Read again on landing, so the counter takes in any change made to the saved amount
        // during the flight.
        ShowTicketAmount();
        AMT_TicketIcon.Play("TicketIconBoing");
    }

    private void ShowTicketAmount() => TMP_TicketAmount.Text = $"{Common.UserData.BossTicket}";
}
