using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Nolvanta.Core;

/// <summary>Whole files in the data folder. Failures are logged, never thrown.</summary>
public static class FileSaveUtil
{
    private const string NothingToSave = "[Nolvanta.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.";

    /// <summary>
    /// Writes the file behind the frame, after every file saved before it. False when the disk refuses an earlier
    /// write: this one then waits behind it, and both are written, in their order, once the disk takes them.
    /// </summary>
    public static bool Save(string? fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (!HasName(fileName, nameof(Save)))
            return false;
        if (string.IsNullOrEmpty(data))
            Log.Warning(NothingToSave);

        data ??= "";
        byte[] content = Encoding.UTF8.GetBytes(useEncodeData ? data.EncodeToBase64() : data);
        return SaveBytes(fileName, content, useEncodeFileName);
    }

    public static bool SaveBytes(string? fileName, byte[]? data, bool useEncodeFileName)
    {
        if (!HasName(fileName, nameof(Save)))
            return false;
        if (data is null)
        {
            Log.Warning(NothingToSave);
            return false;
        }

        return AtomicFile.Write(PathOf(fileName, useEncodeFileName), data, Refused);
    }

    /// <summary>The file's text; empty when it is missing or unreadable.</summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData)
    {
        string text = "";
        if (LoadBytes(fileName, useEncodeFileName) is { } content)
            Attempt(nameof(Load), () => text = ToText(content, useEncodeData));
        return text;
    }

    public static byte[]? LoadBytes(string? fileName, bool useEncodeFileName)
    {
        if (!HasName(fileName, nameof(Load)))
            return null;

        byte[]? content = null;
        string path = PathOf(fileName, useEncodeFileName);
        Attempt(nameof(Load), () => content = AtomicFile.Read(path));
        return content;
    }

    /// <summary>
    /// Reads a save whose name and content are encoded; null when there is none to use. A file that cannot be
    /// read, or that the parser refuses by throwing or answering null, is renamed aside, so that the fresh save
    /// which follows does not destroy what might still be rescued.
    /// </summary>
    public static T? LoadValid<T>(string fileName, Func<string, T?> parse)
        where T : class
    {
        string path = PathOf(fileName, useEncodeFileName: true);
        if (!AtomicFile.Exists(path))
            return null;

        T? save = null;
        Attempt(nameof(Load), () => save = parse(ToText(AtomicFile.Read(path) ?? [], isEncoded: true))
            ?? throw new InvalidDataException($"{fileName} holds no valid save."));
        if (save is null)
            Attempt(nameof(Load), () => AtomicFile.SetAside(path));
        return save;
    }

    private static string PathOf(string fileName, bool useEncodeFileName) =>
        $"{Device.DataFolder}/{(useEncodeFileName ? fileName.EncodeToBase64() : fileName)}";

    private static string ToText(byte[] content, bool isEncoded)
    {
        string text = Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
        return isEncoded ? text.DecodeFromBase64() : text;
    }

    private static bool HasName([NotNullWhen(true)] string? fileName, string operation)
    {
        if (!string.IsNullOrEmpty(fileName))
            return true;
        Log.Error($"[Nolvanta.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
        return false;
    }

    // Told once, on the main thread, when the disk begins to refuse; the write waits to be tried again.
    private static void Refused(Exception failure) =>
        Log.Error($"[FileSaveUtil - Save] {failure.Message}\n\n{failure.StackTrace}");

    private static bool Attempt(string operation, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"[FileSaveUtil - {operation}] {failure.Message}\n\n{failure.StackTrace}");
            return false;
        }
    }
}
