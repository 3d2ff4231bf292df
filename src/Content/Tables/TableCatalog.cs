namespace Skarvo.Content;

/// <summary>Offers every JSON file of this folder as a text resource, with the parser that reads them.</summary>
internal static class TableCatalog
{
    private const string EmbeddedFolder = "Tables/";

    public static void Register()
    {
        ParserRegistry.Register<Parser>();
        var assembly = typeof(TableCatalog).Assembly;
        foreach (string file in assembly.GetManifestResourceNames())
        {
            if (!file.StartsWith(EmbeddedFolder, StringComparison.Ordinal))
                continue;

            Resources.Register(Helper.Folder + file[EmbeddedFolder.Length..^Helper.POST_FIX.Length], () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return new TextAsset(reader.ReadToEnd());
            });
        }
    }
}
