namespace Nolvanta.Core;

/// <summary>The languages on offer, and where their font data is found.</summary>
public sealed class FontManagerSettings : Asset
{
    public const string ResourcePath = "FontManagerSettings";

    private static FontManagerSettings? _instance;

    public static FontManagerSettings? Instance
    {
        get
        {
            _instance ??= Resources.Load<FontManagerSettings>(ResourcePath);
            if (_instance is null)
            {
                Log.Error("[BrisklaneSettings] FontManagerSettings 파일을 로드하지 못했습니다. "
                    + "Resources 경로에 FontManagerSettings 파일을 생성하세요.");
            }

            return _instance;
        }
    }

    public string ResourceFolderName { get; init; } = "Fonts";

    public string FontDataPrefix { get; init; } = "FontData_";

    public IReadOnlyList<LanguageInfo> SupportedLanguageInfos { get; init; } = [];

    public string PathOf(Language language) => $"{ResourceFolderName}/{FontDataPrefix}{language}";

    /// <param name="Code">The language's column in the locale table; "LANGUAGE_" + code names it.</param>
    public sealed record LanguageInfo(Language Language, string Code);
}
