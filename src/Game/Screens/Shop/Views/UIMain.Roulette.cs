/*
 * Buys a random item from the given tiles and stages the result. TryBuyRandom settles the purchase
 * first and gives the bought item's index in the list; what follows is only show. With several
 * tiles, a coroutine holds _lockedButtons while a highlight jumps about for 18 ticks, then Win
 * equips and marks the bought tile and, after a pause, Reveal opens it. A single tile goes
 * straight to Win and Reveal.
 */
using static Skarvo.Shop.UI.AudioHelper;

namespace Skarvo.Shop.UI;

public sealed partial class UIMain
{
    private const int TicksPerPace = 6;
    private const float FirstTickSeconds = 0.4f;
    private const float WinnerSeconds = 1;

    /// <summary>What each tick's length is multiplied by: the roulette speeds up, holds and slows down.</summary>
    private static readonly float[] Paces = [0.75f, 1, 4f / 3];

    public void OnClickBuyRandomItem(List<ShopItemView> tiles, Action doneCallback)
    {
        if (tiles.Count == 0 || _lockedButtons)
            return;
        if (!PurchaseManager.Instance.TryBuyRandom([.. tiles.Select(tile => tile.ShopItem)], out int bought))
            return;

        // Called as soon as the purchase is made, so the buy buttons are worked out again before
        // the roulette starts.
        doneCallback();
        if (tiles.Count > 1)
        {
            StartRoutine(Co_BuyRandomDirecting(tiles, bought));
            return;
        }

        Win(tiles[0]);
        Reveal(tiles[0]);
    }

    // The item is already bought: the ticks fall at random, and only the last highlight is the result.
    private IEnumerator Co_BuyRandomDirecting(List<ShopItemView> tiles, int boughtIndex)
    {
        _lockedButtons = true;
        float timer = FirstTickSeconds;
        int index = -1;
        // The tick length starts at 0.4 s and shrinks by 0.75 to about 0.07 s, holds there for six
        // ticks, then grows by 4/3 until the last tick lasts 0.3 s.
        foreach (float pace in Paces)
        {
            for (int tick = 0; tick < TicksPerPace; tick++)
            {
                index = AnyOtherThan(index, tiles.Count);
                yield return Co_Tick(tiles[index], timer, fades: pace != 1);
                timer *= pace;
            }
        }

        Win(tiles[boughtIndex]);
        PlaySFX(EAudioClipType.Roullet);
        yield return CoroutineUtil.WaitForSeconds(WinnerSeconds);
        Reveal(tiles[boughtIndex]);
        _lockedButtons = false;
    }

    private static IEnumerator Co_Tick(ShopItemView tile, float seconds, bool fades)
    {
        tile.SetVisibleFocusImmediate(true);
        Common.HapticUtil.Haptic(HapticKind.LightImpact);
        PlaySFX(EAudioClipType.Roullet);

        // Either way the tick takes the full length: when fading, half is spent lit and half going
        // out.
        yield return CoroutineUtil.WaitForSeconds(fades ? seconds / 2 : seconds);
        if (fades)
        {
            tile.SetVisibleFocus(false, seconds / 2);
            yield return CoroutineUtil.WaitForSeconds(seconds / 2);
        }
        else
        {
            tile.SetVisibleFocusImmediate(false);
        }
    }

    /// <summary>
    /// Steps 1 to count - 1 places on and wraps round, so the same tile never comes twice running:
    /// from 4 of 5, the steps 1 to 4 give 0 to 3. Once there is a previous tile, count must be at
    /// least 2.
    /// </summary>
    private static int AnyOtherThan(int previous, int count) =>
        previous < 0 ? Chance.Range(0, count) : (previous + Chance.Range(1, count)) % count;

    /// <summary>
    /// Equips and saves before the pause, but leaves the tile unrefreshed until Reveal.
    /// </summary>
    private void Win(ShopItemView tile)
    {
        TryEquipItem(tile.ShopItem);
        Common.HapticUtil.Haptic(HapticKind.Success);
        tile.SetVisibleFocusImmediate(true);
    }

    private void Reveal(ShopItemView tile)
    {
        tile.RefreshView();
        tile.ShowOpenFx();
        Present(tile);
    }
}
