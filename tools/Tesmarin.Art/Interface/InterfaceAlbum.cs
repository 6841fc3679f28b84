namespace Tesmarin.Art.Interface;

/// <summary>Lacquer, gold and paper: the pictures that the game's widgets are made of.</summary>
internal static class InterfaceAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        .. Panels.Pictures, .. Plaques.Pictures, .. RoundButtons.Pictures, .. Gauges.Pictures,
        .. Pictograms.Pictures, .. Emblems.Pictures, .. Tiles.Pictures,
    ];
}
