/*
 * Shows the opening logos in one of two layouts, chosen by whether the build has a partner logo.
 * Co_ShowLogos switches that layout's group on and the other off, plays its animators, waits
 * LogoSeconds and fades the group out. Loader.Co_Start waits for all this before the gauge starts.
 * The nested classes hold each layout's scene references, which have to be assigned beforehand.
 */
namespace Nolvanta.Core;

public sealed partial class Loader
{
    private const string LogoState = "Logo";
    private const float LogoSeconds = 1;

    internal LogoNolvantaOnly _logoNolvantaOnly = new();
    internal LogoWithPartner _logoWithParnter = new();

    private IEnumerator Co_ShowLogos()
    {
        var partner = BuildSetting.PartnerLogo;
        SetShown(_logoNolvantaOnly._canvasGroup, partner is null);
        SetShown(_logoWithParnter._canvasGroup, partner is not null);
        if (partner is not null)
            _logoWithParnter._partner.Show(partner);

        var group = partner is null ? _logoNolvantaOnly._canvasGroup : _logoWithParnter._canvasGroup;
        LogoInfo[] logos = partner is null
            ? [_logoNolvantaOnly._nolvanta]
            : [_logoWithParnter._nolvanta, _logoWithParnter._partner];
        // Gives the group switched on above one frame before its animators are told to play.
        yield return null;

        foreach (var logo in logos)
            logo._animator.Play(LogoState);
        yield return CoroutineUtil.WaitForSeconds(LogoSeconds);

        // Fades over about one second of Clock.Delta. The loop ends only after progress has passed
        // 1, and the clamp keeps that last step at zero: 0.99 plus 0.02 gives 1.01, hence an alpha
        // of 0.
        for (float progress = 0; progress <= 1;)
        {
            progress += Clock.Delta;
            group.Alpha = Maths.Clamp01(1 - progress);
            yield return null;
        }
    }

    private static void SetShown(CanvasGroup group, bool isShown)
    {
        group.Object.SetActive(isShown);
        group.Alpha = isShown ? 1 : 0;
    }

    internal sealed class LogoInfo
    {
        internal Animator _animator = null!;
        internal Image _mainLogo = null!;
        internal List<Image> _subLogos = [];

        public void Show(Sprite logo)
        {
            // The main and the lesser images take the same sprite, each at the sprite's own size.
            foreach (var image in _subLogos.Prepend(_mainLogo))
            {
                image.Sprite = logo;
                image.SetNativeSize();
            }
        }
    }

    internal sealed class LogoNolvantaOnly
    {
        internal CanvasGroup _canvasGroup = null!;
        internal LogoInfo _nolvanta = new();
    }

    internal sealed class LogoWithPartner
    {
        internal CanvasGroup _canvasGroup = null!;
        internal LogoInfo _nolvanta = new();
        internal LogoInfo _partner = new();
    }
}
