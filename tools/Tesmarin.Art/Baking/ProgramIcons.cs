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
            File.WriteAllBytes(Path.Combine(folder.FullName, $"tesmarin-{size}.png"), encoded[size].Png);

        // Windows reads a PNG in an icon file for the largest picture; below that it is sure only of bitmaps.
        var icons = Windows.Select(size => (size, size < 256 ? encoded[size].Bitmap : encoded[size].Png));
        File.WriteAllBytes(Path.Combine(folder.FullName, "tesmarin.ico"), IconFile([.. icons]));
    }

    private static (byte[] Png, byte[] Bitmap) Encode(int size)
    {
        using var print = Press.Print(Emblems.ProgramIcon(size), size / 192f);
        using var png = print.Encode(SKEncodedImageFormat.Png, 100);
        return (png.ToArray(), IconBitmap(print));
    }

    /// <summary>
    /// A picture as an icon file holds a bitmap: a header, the rows from the bottom up in blue, green, red and alpha, then
    /// a mask of a bit a pixel, which the alpha makes needless and which is left clear.
    /// </summary>
    private static byte[] IconBitmap(SKImage print)
    {
        const int Header = 40;
        var (width, height) = (print.Width, print.Height);
        int row = 4 * width, maskRow = (width + 31) / 32 * 4;
        var bitmap = new byte[Header + (row + maskRow) * height];
        var span = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, Header);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], width);
        // The height counts the mask's rows as well as the picture's.
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], 2 * height);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);

        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        print.ReadPixels(pixels.PeekPixels());
        for (var y = 0; y < height; y++)
            pixels.GetPixelSpan().Slice(y * row, row).CopyTo(span[(Header + (height - 1 - y) * row)..]);
        return bitmap;
    }

    /// <summary>A header, a directory entry for each picture, then the pictures, each a whole PNG or bitmap.</summary>
    private static byte[] IconFile((int Size, byte[] Image)[] pictures)
    {
        const int Header = 6, Entry = 16;
        var file = new byte[Header + Entry * pictures.Length + pictures.Sum(picture => picture.Image.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Length);
        var offset = Header + Entry * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (size, image) = pictures[i];
            var entry = span.Slice(Header + Entry * i, Entry);

            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)image.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            image.CopyTo(span[offset..]);
            offset += image.Length;
        }

        return file;
    }
}
