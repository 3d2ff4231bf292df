/*
 * Holds a text fixed at construction, which copied objects share as an asset.
 */
namespace Skarvo.Engine;

public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
