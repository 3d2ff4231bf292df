/*
 * Chooses which UV rectangle SetUV gives a raw picture.
 */
namespace Nolvanta.Util;

public enum UVType
{
    Normal,
    FlipX,
    FlipY,
    FlipXY,
}
