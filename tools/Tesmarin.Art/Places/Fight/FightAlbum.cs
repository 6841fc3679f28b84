/*
 * Lists the pictures of the fight screen and joins them to the methods that draw them. The two
 * endings are put together here: a scene goes through `ResultFrame.Round`, and its banner is laid
 * on top.
 */
namespace Tesmarin.Art.Places;

/// <summary>The controls of the fight screen and the pictures that end a fight.</summary>
internal static class FightAlbum
{
    /// <summary>
    /// Portrait backdrops have a radius of 74 and the ring an opening of 72, so a ring laid on the
    /// same middle hides their edge.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("portrait-hero", 150, 150, () => Roundels.Backdrop(Asagi)),
        Picture.Centred("portrait-opponent", 150, 150, () => Roundels.Backdrop(Peach)),
        Picture.Centred("portrait-ring", 198, 198, () => Roundels.Ring(72)),
        Picture.Centred("crossed-swords", 180, 150, Roundels.CrossedSwords),
        Picture.Centred("countdown-dial", 180, 222, Roundels.Dial),
        Picture.Centred("blow-cut", 162, 162, BlowButtons.Cut),
        Picture.Centred("blow-thrust", 162, 162, BlowButtons.Thrust),
        Picture.Centred("blow-pommel", 162, 162, BlowButtons.Pommel),
        Picture.Centred("loot-glory", 480, 480, Roundels.Glory),
        Picture.Centred("Окно победы", 1536, 972, () => ResultFrame.Round(Victory.Draw()) + ResultFrame.Festive()),
        Picture.Centred("Окно поражения", 1536, 972, () => ResultFrame.Round(Defeat.Draw()) + ResultFrame.Torn()),
    ];
}
