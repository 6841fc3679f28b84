namespace Tesmarin.Art.Places;

internal static class MapAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("map-country", Country.Draw),
        .. Covers.Pictures, .. Tokens.Pictures, .. Stationery.Pictures, .. Tales.Pictures, .. Chapters.Pictures,
    ];

    /// <summary>The story has two dozen large pictures, so they are printed at a pixel a unit and the game sizes them.</summary>
    public static Picture Illustration(string name, float width, float height, Func<Drawing> draw)
    {
        const float Reduction = Platform.SpriteLibrary.PixelsPerUnit;
        return Picture.Framed(name, width / Reduction, height / Reduction, () => draw().Scaled(1 / Reduction));
    }
}
