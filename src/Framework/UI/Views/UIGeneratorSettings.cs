namespace Nolvanta.UIv2;

/// <summary>The field prefixes of view base classes, for tools that write them. Play never reads this.</summary>
public sealed class UIGeneratorSettings : Asset
{
    public const string ResourcePath = "UIv2/UIGeneratorSettings";

    private static UIGeneratorSettings? _instance;

    public static UIGeneratorSettings? Instance
    {
        get
        {
            _instance ??= Resources.Load<UIGeneratorSettings>(ResourcePath);
            if (_instance is null)
                Log.Error("[SkinSettings] .");
            return _instance;
        }
    }

    public IReadOnlyList<TokenData> TokenDataList { get; init; } = [];

    public IReadOnlyList<string> IgnoreTokenList { get; init; } = [];
}

/// <summary>A field prefix and the widget class that it stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
