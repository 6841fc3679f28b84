/*
 * Names the menu's pictures and pairs each with its size and the function that draws it.
 */
namespace Tesmarin.Art.Places;

/// <summary>The castle gate behind the menu, and its moving parts.</summary>
internal static class MenuAlbum
{
    /// <summary>
    /// A frame must match its drawing: the deck is 500 by 460 scaled by 1.5, hence 750 by 690.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("castle-moat", CastleMoat.Draw),
        Picture.Framed("drawbridge-deck", 750, 690, () => Gatework.Deck().Scaled(1.5)),
        Picture.Framed("drawbridge-underside", Gatework.Width, Gatework.Height, Gatework.Underside),
        Picture.Framed("drawbridge-end", 900, 36, Gatework.EndBeam),
        Picture.Framed("drawbridge-chain", 48, 24, Gatework.Chain),
        Picture.Framed("portcullis", Gatework.Width, Gatework.Height, Gatework.Portcullis),
        Picture.Framed("menu-cord", 48, 636, Gatework.HangingCord),
    ];
}
