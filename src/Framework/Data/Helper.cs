using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Nolvanta.Statics;

/// <summary>Hands the text of every table in the version list to the parser.</summary>
public sealed class Helper
{
    public const string SEP = "/";
    public const string VERSION = "versions";
    public const string POST_FIX = ".json";
    public const string Folder = $"text{SEP}statics{SEP}";

    private static Helper? singleton;
    private static JsonObject? staticVersionSet;

    private readonly IParser _parser;

    private Helper(IParser parser) => _parser = parser;

    public delegate void LoadingListener(bool isSuccess);

    public static string staticVersions => staticVersionSet?.ToJsonString() ?? "";

    public static void Init(IParser parser) => singleton = new Helper(parser);

    /// <summary>Always answers, even when a table is broken: the loading screen waits for it.</summary>
    public static void Load(LoadingListener? callback)
    {
        bool isSuccess = false;
        try
        {
            isSuccess = LoadFromResources();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        callback?.Invoke(isSuccess);
    }

    /// <summary>False without a version list. A listed table that does not exist is skipped.</summary>
    public static bool LoadFromResources()
    {
        var parser = singleton?._parser ?? throw new InvalidOperationException("Helper.Init has not been called.");
        if (Resources.Load<TextAsset>(Folder + VERSION) is not { } versions)
            return false;

        staticVersionSet = JsonNode.Parse(versions.Text) as JsonObject
            ?? throw new InvalidDataException("The version list is not an object.");
        foreach (var (name, version) in staticVersionSet)
        {
            if (LoadData(name, version.Text().IntValue(), out string? text))
                parser.ParseStatic(name, text);
        }

        return true;
    }

    public static bool LoadData(string fileName, int version, [NotNullWhen(true)] out string? loadedString)
    {
        loadedString = Resources.Load<TextAsset>($"{Folder}{fileName}_{version}")?.Text;
        return loadedString is not null;
    }
}
