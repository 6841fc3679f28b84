namespace Tesmarin.Art.Places.Map;

internal static class MapAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("map-country", Country.Draw),
        .. GoldClouds.Pictures, .. Tokens.Pictures, .. Stationery.Pictures, .. Tales.Pictures, .. Chapters.Pictures,
    ];
}
