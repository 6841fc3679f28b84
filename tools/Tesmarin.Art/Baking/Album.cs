namespace Tesmarin.Art.Baking;

/// <summary>The pictures that are baked into one folder of content/art.</summary>
internal sealed record Album(string Folder, IEnumerable<Picture> Pictures)
{
    /// <summary>The whole album if a pattern names its folder; otherwise the pictures whose names fit one.</summary>
    public Album Matching(string[] patterns) =>
        patterns.Contains(Folder) ? this : this with { Pictures = Pictures.Where(picture => patterns.Any(picture.Fits)) };
}
