using System.Collections.Concurrent;
using SkiaSharp;
using Tesmarin.Platform;

namespace Tesmarin.Art.Baking;

/// <summary>Bakes pictures into the files that the game reads.</summary>
internal sealed class Kiln(string artFolder)
{
    private const string Extension = ".webp";

    /// <summary>A picture of so many pixels is baked in bands, to be decoded in a quarter of the time.</summary>
    private const int Banded = 1_000_000;

    public void Bake(IEnumerable<Album> albums)
    {
        // They are handed out one by one, because a screen takes a hundred times as long as a sleeve.
        var work = Partitioner.Create(FilesOf(albums), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(work, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job => Bake(job.Picture, job.File));
    }

    /// <summary>Deletes the files of pictures that have been dropped, renamed or moved to another album.</summary>
    public void KeepOnly(IEnumerable<Album> albums)
    {
        var wanted = FilesOf(albums).Select(entry => entry.File.Normalize()).ToHashSet();
        var baked = Directory.GetFiles(artFolder, "*" + Extension, SearchOption.AllDirectories);
        foreach (var file in baked.Where(file => !wanted.Contains(SpriteFileOf(file))))
            File.Delete(file);
    }

    /// <param name="file">Where the picture goes, without the extension.</param>
    private static void Bake(Picture picture, string file)
    {
        using var print = Press.Print(picture);
        var quality = QualityOf(print);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        List<string> written = [];
        if (print.Width * print.Height < Banded)
            written.Add(Write(print, SpriteLibrary.FileNameOf(file)));
        else
        {
            for (var (band, top) = (0, 0); top < print.Height; (band, top) = (band + 1, top + SpriteLibrary.BandRows))
            {
                using var strip = print.Subset(SKRectI.Create(0, top, print.Width, Min(SpriteLibrary.BandRows, print.Height - top)));
                written.Add(Write(strip, SpriteLibrary.FileNameOf(file, band)));
            }
        }

        var others = Directory.GetFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + "*" + Extension);
        foreach (var stale in others.Where(other => SpriteFileOf(other) == file.Normalize() && !written.Contains(other)))
            File.Delete(stale);

        string Write(SKImage image, string name)
        {
            using var encoded = image.Encode(SKEncodedImageFormat.Webp, quality);
            File.WriteAllBytes(name + Extension, encoded.ToArray());
            return name + Extension;
        }
    }

    /// <summary>The picture that a baked file holds the whole or a band of, as a path without the extension.</summary>
    private static string SpriteFileOf(string file) =>
        Path.Combine(Path.GetDirectoryName(file)!, SpriteLibrary.SpriteOf(Path.GetFileNameWithoutExtension(file)).Name).Normalize();

    /// <summary>
    /// Most of a large picture's bytes go on paper grain, which bears harder packing than a sprite's fine lines.
    /// </summary>
    private static int QualityOf(SKImage print) => (print.Width * print.Height) switch
    {
        >= 1_000_000 => 81,
        >= 400_000 => 84,
        _ => 88,
    };

    private IEnumerable<(Picture Picture, string File)> FilesOf(IEnumerable<Album> albums) =>
        from album in albums
        from picture in album.Pictures
        select (picture, Path.Combine(artFolder, album.Folder, picture.Name));
}
