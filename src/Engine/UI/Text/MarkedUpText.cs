/*
 * Parse walks the source once, pushing and popping sizes and colours as tags open and close, and
 * stores each kept character with the look then on top of the stacks. The two lists run in step,
 * so an index into Characters also fits SizeAt and ColorAt, but not the source text. The next
 * Parse refills them, so a span from Characters must not be kept across it.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Skarvo.Engine;

/// <summary>
/// A text with its size and color tags taken out and turned into a look for each character.
/// Whatever is not a well-formed tag is kept as written.
/// </summary>
internal sealed class MarkedUpText
{
    private const string SizeTag = "size=";
    private const string ColorTag = "color=#";

    private readonly List<char> _characters = [];
    private readonly List<(float Size, Color? Color)> _looks = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<Color> _colors = [];

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public float SizeAt(int index) => _looks[index].Size;

    public Color? ColorAt(int index) => _looks[index].Color;

    public void Parse(ReadOnlySpan<char> text, float fontSize)
    {
        _characters.Clear();
        _looks.Clear();
        _sizes.Clear();
        _colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end
                && TryApply(text[(i + 1)..(i + end)], fontSize))
            {
                // The loop's own step then passes the '>': for "<size=50%>" at 0, end is 9 and
                // reading resumes at 10.
                i += end;
            }
            else if (text[i] != '\r')
            {
                _characters.Add(text[i]);
                _looks.Add((_sizes.TryPeek(out var size) ? size : fontSize, _colors.TryPeek(out var c) ? c : null));
            }
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        // A closing tag with nothing open is still taken out, since the result of the pop is
        // ignored.
        if (tag is "/size")
            _sizes.TryPop(out _);
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag.StartsWith(SizeTag) && TryParseSize(tag[SizeTag.Length..], fontSize, out var size))
            _sizes.Push(size);
        else if (tag.StartsWith(ColorTag) && TryParseColor(tag[ColorTag.Length..], out var color))
            _colors.Push(color);
        else
            return false;
        return true;
    }

    private static bool TryParseSize(ReadOnlySpan<char> text, float fontSize, out float size)
    {
        var parsed = float.TryParse(
            text.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size);
        // A percentage is of the base size, not of an enclosing tag's: 50% at 24 gives 12.
        if (text.EndsWith('%'))
            size *= fontSize / 100;
        return parsed;
    }

    private static bool TryParseColor(ReadOnlySpan<char> hex, out Color color)
    {
        var parsed = uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value);
        // Eight digits end in alpha: FF000080 gives FF0000 with an alpha of 128 / 255, about 0.5.
        color = hex.Length == 8 ? Color.Hex(value >> 8, (value & 0xFF) / 255f) : Color.Hex(value);
        return parsed && hex.Length is 6 or 8;
    }
}
