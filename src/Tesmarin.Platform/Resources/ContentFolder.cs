namespace Tesmarin.Platform;

/// <summary>Where the shipped pictures, sounds, captions and fonts lie.</summary>
public sealed record ContentFolder(string Root)
{
    public string Art => Path.Combine(Root, "art");
    public string Audio => Path.Combine(Root, "audio");
    public string Captions => Path.Combine(Root, "captions");
    public string Fonts => Path.Combine(Root, "fonts");

    /// <summary>
    /// Finds the folder beside a packaged program, in a macOS bundle's resources, or above a program that was built in a
    /// checkout.
    /// </summary>
    public static ContentFolder Find() => Find(AppContext.BaseDirectory);

    public static ContentFolder Find(string programFolder)
    {
        // A macOS bundle keeps the program in Contents/MacOS and everything that is not code in Contents/Resources.
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        if (Directory.Exists(bundled))
            return new(bundled);

        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(root))
                return new(root);
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {programFolder}.");
    }

    /// <summary>The files of one kind under a folder, by resource name.</summary>
    /// <remarks>Some file systems hand back "й" as two characters, hence the normalising.</remarks>
    public static Dictionary<string, string> Index(string folder, string extension) =>
        Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file).Normalize());
}
