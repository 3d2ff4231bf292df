namespace Nolvanta.Core;

/// <summary>The font of one language, and the text finishes that go with it.</summary>
public sealed class FontData(Language language, Font fontAsset, params FontData.MaterialData?[] materials) : Asset
{
    public Language Language => language;

    public Font FontAsset => fontAsset;

    public IReadOnlyList<MaterialData?> MaterialDataList => materials;

    public sealed record MaterialData(string Key, TextStyle Material);
}
