namespace Skarvo.Desktop;

/// <summary>
/// Decides which way each character of a line runs. A line with any right-to-left letter reads from the right,
/// with its numbers and its Latin words as islands that read from the left. The right-to-left mark counts as such a
/// letter, for a line of numbers that belongs to a phrase read from the right.
/// </summary>
internal static class TextDirections
{
    private const string InsideNumbers = ".,:/";
    private const string AroundNumbers = "%+-$#";
    private const char RightToLeftMark = '\u200F';

    /// <returns>Whether the line as a whole runs right to left.</returns>
    public static bool Resolve(ReadOnlySpan<char> line, Span<bool> rightToLeft)
    {
        var isMixed = false;
        foreach (var character in line)
            isMixed |= IsRightToLeft(character);
        for (var i = 0; i < line.Length; i++)
            rightToLeft[i] = isMixed && !IsIsland(line, i);
        return isMixed;
    }

    private static bool IsIsland(ReadOnlySpan<char> line, int index)
    {
        var character = line[index];
        if (char.IsLetterOrDigit(character))
            return !IsRightToLeft(character);

        var digitBefore = index > 0 && char.IsDigit(line[index - 1]);
        var digitAfter = index + 1 < line.Length && char.IsDigit(line[index + 1]);
        if (InsideNumbers.Contains(character) && digitBefore && digitAfter)
            return true;
        if (AroundNumbers.Contains(character) && (digitBefore || digitAfter))
            return true;

        var (before, after) = (NearestLetterOrDigit(line, index, -1), NearestLetterOrDigit(line, index, 1));
        return char.IsLetter(before) && !IsRightToLeft(before) && after != '\0' && !IsRightToLeft(after);
    }

    private static char NearestLetterOrDigit(ReadOnlySpan<char> line, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < line.Length; i += step)
        {
            if (char.IsLetterOrDigit(line[i]))
                return line[i];
        }

        return '\0';
    }

    private static bool IsRightToLeft(char character) => !char.IsDigit(character) && character
        is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        or RightToLeftMark;
}
