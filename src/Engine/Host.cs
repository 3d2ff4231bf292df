using System.Globalization;

namespace Skarvo.Engine;

/// <summary>All that a world takes from the program that runs it, frames and input aside.</summary>
public sealed record Host(string DataFolder)
{
    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The language that the user's system is set to.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.GetCultureInfo("en");

    public Action<string> OpenUrl { get; init; } = _ => { };

    public Action<HapticPulse> Haptics { get; init; } = _ => { };

    /// <summary>Takes the width and height, in pixels, of the picture that the game asks for.</summary>
    public Action<int, int> Resize { get; init; } = (_, _) => { };
}
