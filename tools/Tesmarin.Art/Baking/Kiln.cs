using System.Collections.Concurrent;
using SkiaSharp;

namespace Tesmarin.Art.Baking;

/// <summary>Bakes pictures into the files that the game reads.</summary>
internal sealed class Kiln(string artFolder)
{
    private const string Extension = ".webp";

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
        foreach (var file in baked.Where(file => !wanted.Contains(file.Normalize())))
            File.Delete(file);
    }

    private static void Bake(Picture picture, string file)
    {
        using var print = Press.Print(picture);
        using var encoded = print.Encode(SKEncodedImageFormat.Webp, QualityOf(print));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, encoded.ToArray());
    }

    /// <summary>
    /// Most of a large picture's bytes go on paper grain, which bears harder packing than a sprite's fine lines.
    /// </summary>
    private static int QualityOf(SKImage print) => (print.Width * print.Height) switch
    {
        >= 1_000_000 => 79,
        >= 400_000 => 84,
        _ => 88,
    };

    private IEnumerable<(Picture Picture, string File)> FilesOf(IEnumerable<Album> albums) =>
        from album in albums
        from picture in album.Pictures
        select (picture, Path.Combine(artFolder, album.Folder, picture.Name + Extension));
}
