/*
 * Shows or hides a canvas group through its alpha and input flags alone, leaving its object
 * active; by default a hidden group neither blocks the pointer nor responds.
 */
namespace Nolvanta.Core;

public static partial class BehaviourExtensions
{
    public static void Show(this CanvasGroup group, bool blocksRaycasts = true, bool interactable = true) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup group, bool blocksRaycasts = false, bool interactable = false) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (0, blocksRaycasts, interactable);
}
