namespace Nolvanta.Util;

/// <summary>A colour with one byte to each channel.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
