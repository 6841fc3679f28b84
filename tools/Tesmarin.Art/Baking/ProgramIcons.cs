using System.Buffers.Binary;
using SkiaSharp;
using Tesmarin.Art.Interface;

namespace Tesmarin.Art.Baking;

/// <summary>The program's icon, as the packages for each system carry it: PNGs of every size and a Windows icon file.</summary>
internal static class ProgramIcons
{
    /// <summary>What the desktops of Linux and macOS ask for.</summary>
    private static readonly int[] Pictures = [16, 22, 24, 32, 48, 64, 128, 256, 512, 1024];

    /// <summary>What Windows shows, at every scale of its display settings.</summary>
    private static readonly int[] Windows = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    public static void Bake(DirectoryInfo folder)
    {
        folder.Create();
        var encoded = Pictures.Union(Windows).AsParallel().ToDictionary(size => size, Encode);
        foreach (var size in Pictures)
            File.WriteAllBytes(Path.Combine(folder.FullName, $"tesmarin-{size}.png"), encoded[size]);
        File.WriteAllBytes(Path.Combine(folder.FullName, "tesmarin.ico"), IconFile([.. Windows.Select(size => (size, encoded[size]))]));
    }

    private static byte[] Encode(int size)
    {
        using var print = Press.Print(Emblems.ProgramIcon(size), size / 192f);
        using var png = print.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A header, a directory entry for each picture, then the pictures, each a whole PNG.</summary>
    private static byte[] IconFile((int Size, byte[] Png)[] pictures)
    {
        const int Header = 6, Entry = 16;
        var file = new byte[Header + Entry * pictures.Length + pictures.Sum(picture => picture.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Length);
        var offset = Header + Entry * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (size, png) = pictures[i];
            var entry = span.Slice(Header + Entry * i, Entry);

            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }

        return file;
    }
}
