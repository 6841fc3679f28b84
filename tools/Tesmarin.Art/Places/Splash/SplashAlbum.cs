/*
 * Pairs the name of each picture of the logo and the title with the drawing that fills it. Framed
 * and Centred entries state a width and a height, while CutOut entries give none. The drawing
 * itself is done in other classes such as Wanderer, whose methods are handed over here without
 * being called.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The pieces of the opening logo and the layers of the title.</summary>
internal static class SplashAlbum
{
    /// <summary>
    /// The list is built anew on each read. The mist is moved back by half of its 900 by 66, to
    /// bring its middle to the origin.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Framed("logo-paper", 360, 360, Logo.Paper),
        Picture.CutOut("logo-ring", Logo.Ring),
        Picture.CutOut("logo-disc", Logo.Disc),
        Picture.CutOut("logo-leaf", Logo.Leaf),
        Picture.CutOut("logo-seal", Logo.Seal),
        Picture.Framed("logo-bough", 840, 540, Logo.Bough),
        Picture.Framed("logo-irises", 720, 600, Logo.WaterEdge),

        Picture.Framed("title-sky", 1920, 864, Daybreak.Heavens),
        Picture.CutOut("title-sun", Daybreak.Sun),
        Picture.Framed("title-far", 1920, 1080, Daybreak.Far),
        Picture.Framed("title-valley", 1920, 1080, Daybreak.Valley),
        Picture.Framed("title-ledge", 1920, 1080, Daybreak.Ledge),
        Picture.CutOut("title-mist", () => Mist.Band(900, 66, Sakura).At(-450, -33)),
        Picture.CutOut("title-goose", Daybreak.GooseBody),
        Picture.CutOut("title-wing", Daybreak.GooseWing),
        Picture.CutOut("title-hero", Wanderer.Body),
        Picture.CutOut("title-cloak", Wanderer.Cloak),
        Picture.CutOut("title-hair", Wanderer.Hair),
        Picture.Centred("title-stroke", 1200, 360, Logo.Stroke),
    ];
}
