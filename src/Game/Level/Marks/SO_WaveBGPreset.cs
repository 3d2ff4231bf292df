namespace Skarvo;

/// <summary>Ready-made backgrounds for the authors of levels.</summary>
public sealed class SO_WaveBGPreset : Asset
{
    public List<BGPreset> bgPresetList = [];

    public sealed record BGPreset(
        string id, SceneObject bgObj, Sky ref_skyBoxMat, Color ref_camFogColor, Texture? ref_trackTexture);
}
