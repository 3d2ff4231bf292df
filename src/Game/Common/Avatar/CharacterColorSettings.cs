/*
 * Holds a table of colours by character colour id, loaded from the resources on first use and
 * shared through Instance.
 */
namespace Skarvo;

/// <summary>The colour that stands for each body colour on the lobby's wheel.</summary>
public sealed class CharacterColorSettings : Asset
{
    public const string ResourcePath = "CharacterColor/CharacterColorSettings";

    private static CharacterColorSettings? _instance;

    internal List<Data> _dataList = [];

    public static CharacterColorSettings? Instance
    {
        get
        {
            // A failed load is not kept, so the next read tries again and logs again.
            _instance ??= Resources.Load<CharacterColorSettings>(ResourcePath);
            if (_instance is null)
                Log.Error("[CharacterColorSettings] .");
            return _instance;
        }
    }

    /// <summary>
    /// An id without an entry gives white.
    /// </summary>
    public Color GetColor(int characterColorId) =>
        _dataList.Find(data => data.CharacterColorId == characterColorId)?.MainColor ?? Color.White;

    public sealed class Data
    {
        public int CharacterColorId = -1;
        public Color MainColor = Color.White;
    }
}
