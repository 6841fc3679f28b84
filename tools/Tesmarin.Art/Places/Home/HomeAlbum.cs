namespace Tesmarin.Art.Places;

/// <summary>The hero's room, and the two things in it that can be tapped.</summary>
internal static class HomeAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("home", HomeRoom.Draw),
        Picture.CutOut("campaign-scroll", CampaignScroll.Draw),
        Picture.CutOut("armour-stand", Heirloom.Draw),
    ];
}
