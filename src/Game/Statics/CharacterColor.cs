/*
 * Holds a table row that names a body material, which is loaded on first read and then kept; a
 * failed load is logged and tried again at the next read.
 */
namespace Nolvanta.Statics;

/// <summary>A colour for the runner's body.</summary>
public sealed class CharacterColor : Data
{
    public string name = "";
    public string resource_path = "";

    private Material? _mat;

    public Material? ColorMaterial
    {
        get
        {
            _mat ??= Resources.Load<Material>(resource_path);
            if (_mat is null)
                Log.Error($"[CharacterColor.ColorMaterial] 메터리얼을 로드하지 못했습니다. id: {id}");
            return _mat;
        }
    }
}
