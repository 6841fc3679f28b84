namespace Tesmarin.Art.Places;

internal static class HomeAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("home", Room.Draw),
        Picture.CutOut("campaign-scroll", CampaignScroll.Draw),
        Picture.CutOut("armour-stand", Heirloom.Draw),
    ];
}
