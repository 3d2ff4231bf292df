/*
 * Turns premultiplied RGBA pixels, top row first, into the bytes of a PNG. Encode writes the
 * signature, then the header, pixel and end chunks in the order the format demands, each through
 * WriteChunk, which adds its length and checksum. Compress goes row by row, undoing the
 * premultiplication because PNG stores straight colour.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Skarvo.Engine;

/// <summary>Writes 8-bit RGBA PNG files.</summary>
internal static class Png
{
    private const byte BitDepth = 8;
    private const byte TrueColorWithAlpha = 6;
    private const byte NoFilter = 0;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, byte[] premultiplied)
    {
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, BitDepth, TrueColorWithAlpha, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, Compress(width, premultiplied));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(int width, byte[] premultiplied)
    {
        using var packed = new MemoryStream();
        // Closing this stream writes out its last bytes, so it must end before packed is read.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // Chunk copies each row, so straightening it in place leaves the caller's pixels
            // alone.
            foreach (var row in premultiplied.Chunk(width * Texture.BytesPerPixel))
            {
                Straighten(row);
                zlib.WriteByte(NoFilter);
                zlib.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void Straighten(byte[] row)
    {
        for (var i = 0; i < row.Length; i += Texture.BytesPerPixel)
        {
            // Alpha 0 would divide by zero and 255 changes nothing, so both are skipped. At alpha
            // 128, 64 becomes 64 * 255 / 128 = 127; the cap stops a channel above its alpha from
            // wrapping.
            int alpha = row[i + 3];
            for (var channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                row[channel] = (byte)Math.Min(255, row[channel] * 255 / alpha);
        }
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(type);
        file.Write(data);
        // Covers type and data but not length: the first result seeds the second, and only the
        // last is inverted.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, type), data));
        file.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        return crc;
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
