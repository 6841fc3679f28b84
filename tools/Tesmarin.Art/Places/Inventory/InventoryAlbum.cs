namespace Tesmarin.Art.Places;

/// <summary>The dressing room, with the shelves, slots and signs that the game sets in it.</summary>
internal static class InventoryAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("dressing-room", () => [DressingRoom.Draw(), Cabinet.Carcass(), DressingRoom.HangingScroll()]),
        Picture.Framed("bag-shelf", 720, 240, Cabinet.Shelf),
        Picture.CutOut("dummy-head", Dummy.Head),
        Picture.CutOut("dummy-hand", Dummy.Hand),
        Picture.CutOut("dummy-post", Dummy.Post),
        .. Vacancies.Pictures,
        .. Destinations.Pictures,
    ];
}
