using System.Buffers.Binary;
using System.Reflection;
using System.Text.Json;

namespace Skarvo.Tests;

/// <summary>
/// What a build for each desktop system takes from the packages, as the restore recorded it: every native library
/// that the game loads, made for that system's processor.
/// </summary>
public sealed class NativeLibraryTests
{
    private const uint ElfX64 = 62, PeX64 = 0x8664, MachX64 = 0x0100_0007, MachArm64 = 0x0100_000C;

    public static TheoryData<string, uint, string[]> Systems => new()
    {
        { "linux-x64", ElfX64, ["libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so"] },
        { "win-x64", PeX64, ["SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll"] },
        { "osx-x64", MachX64, ["libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib"] },
        { "osx-arm64", MachArm64, ["libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib"] },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_build_for_each_system_carries_the_native_libraries_that_the_game_loads(
        string system, uint processor, string[] libraries)
    {
        var natives = NativeAssetsOf(system);

        foreach (var library in libraries)
        {
            Assert.True(natives.TryGetValue(library, out var path), $"A build for {system} lacks {library}.");
            Assert.True(ProcessorsOf(path).Contains(processor), $"{path} is made for another processor.");
        }
    }

    /// <summary>By file name, the package files that a build of the game for the system takes as native libraries.</summary>
    private static Dictionary<string, string> NativeAssetsOf(string system)
    {
        var file = typeof(NativeLibraryTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "ProjectAssets").Value!;
        using var assets = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = assets.RootElement;
        Assert.True(root.GetProperty("targets").TryGetProperty($"net10.0/{system}", out var target),
            $"The restore made no build for {system}.");

        // What the game program, Skarvo, depends on, and not what only the tests do.
        var libraries = target.EnumerateObject()
            .ToDictionary(library => library.Name.Split('/')[0], StringComparer.OrdinalIgnoreCase);
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        Take("Skarvo");

        var packages = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        return taken.Select(name => libraries[name])
            .Where(library => library.Value.TryGetProperty("native", out _))
            .SelectMany(library => library.Value.GetProperty("native").EnumerateObject().Select(asset => Path.Combine(
                packages, root.GetProperty("libraries").GetProperty(library.Name).GetProperty("path").GetString()!,
                asset.Name)))
            .ToDictionary(path => Path.GetFileName(path), path => path);

        void Take(string name)
        {
            if (!taken.Add(name) || !libraries[name].Value.TryGetProperty("dependencies", out var dependencies))
                return;
            foreach (var dependency in dependencies.EnumerateObject())
                Take(dependency.Name);
        }
    }

    /// <summary>The machine field of an ELF or PE header, or the processor of each part of a Mach-O file.</summary>
    private static uint[] ProcessorsOf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var header = bytes.AsSpan();
        if (header.StartsWith("\u007fELF"u8))
            return [BinaryPrimitives.ReadUInt16LittleEndian(header[18..])];
        if (header.StartsWith("MZ"u8))
            return [BinaryPrimitives.ReadUInt16LittleEndian(header[(BinaryPrimitives.ReadInt32LittleEndian(header[0x3C..]) + 4)..])];
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) == 0xFEEDFACF)
            return [BinaryPrimitives.ReadUInt32LittleEndian(header[4..])];
        if (BinaryPrimitives.ReadUInt32BigEndian(header) == 0xCAFEBABE)
        {
            return [.. Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(header[4..]))
                .Select(part => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8 + part * 20)))];
        }

        return [];
    }
}
