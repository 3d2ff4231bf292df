/*
 * Holds the image whose alpha FullScreenDimmer animates.
 */
namespace Skarvo;

public abstract class FullScreenDimmer_Base : UIBase
{
    protected internal Image IMG_FullscreenDim = null!;
}
