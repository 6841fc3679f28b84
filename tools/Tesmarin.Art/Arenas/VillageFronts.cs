/*
 * Draws the two buildings that frame the night street, in screen coordinates, so a caller lists
 * them without moving them. The inn comes in two parts, wall first and roof after, since the roof
 * must cover the wall. In both buildings the lit paper lies behind a lattice with a clear fill,
 * and the surrounding timber is darkened so that the light stands out.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The inn and the brewery at either edge of <see cref="VillageAtNight"/>, in their places on the screen.</summary>
internal static class VillageFronts
{
    /// <summary>
    /// VillageAtNight uses this fill for its distant doors and windows too, so a change here alters
    /// them as well.
    /// </summary>
    public static Fill Lamplit => Bokashi(Shell, PaleGold, "#eab860").Outward;

    /// <summary>
    /// The lute player stands on y 730, the foot of the lit paper (330 + 400), and goes before the
    /// lattice so that the bars cross her shadow. The beam at 718 to 740 hides the seam with the
    /// boards.
    /// </summary>
    public static Drawing Inn() =>
    [
        Rect(-10, 0, 350, 880, Bark.Darker(.45)),
        Rect(-10, 330, 320, 400, Lamplit) + LutePlayer().At(140, 730),
        Joinery.Lattice(-10, 330, 320, 400, 6, 7, Clear, 3.4, Bark.Darker(.3)),
        Joinery.UprightBoards(-10, 730, 320, 140, 40, Bark.Mix(Night, .2)) + Joinery.Timber(-10, 718, 330, 22, Bark),
        Joinery.Lattice(-10, 0, 310, 130, 14, 1, Bokashi(Ochre, PaleGold), 9, Bark.Darker(.5)),
        Joinery.Timber(304, -10, 44, 890, Bark.Darker(.2), 2.6) + Joinery.Timber(-10, 296, 400, 36, Bark.Darker(.2), 2.6),
        Stonework.Masonry(Contours.Rectangle(-10, 866, 372, 30), 30, Granite.Mix(Indigo, .3)),
    ];

    public static Drawing InnRoof()
    {
        // The slope's top edge, y 130, meets the foot of the upper lattice. The cappings reuse the
        // slope's own rib and course, so they follow if its corners move, and they go over the
        // tiles.
        var (eave, tile) = (new RoofSlope((-80, 130), (330, 130), (-140, 272), (450, 272), 16), Slate.Mix(Night, .5));
        return
        [
            eave.Tiled(tile, 25),
            RoofSlope.Capping(eave.Rib(1), tile, 17),
            RoofSlope.Capping(eave.Course(0), tile, 14),
            (Lanterns.Glow(190) + Lanterns.Paper("御宿", line: .7).Scaled(3.1, 3.5)).At(376, 424),
        ];
    }

    /// <summary>
    /// The night tint wraps only the inner layers; the lit window and curtain are outside it and
    /// keep their colour, and the barrels take a weaker tint. Sprigs on the hanging ball run
    /// outward by 1.24: one at (48, 0) ends near 59.5, past the ball's radius of 50.
    /// </summary>
    public static Drawing Brewery() =>
    [
        Drawing.Layers(
        [
            Box(1650, 240, 290, 630, Daub, 2.4, Rect(1650, 240, 290, 260, Fade(Night, .8))),
            Stonework.Masonry(Contours.Rectangle(1612, 870, 320, 26), 26),
            Joinery.Timber(1626, 240, 40, 634, Bark, 2.6),
            Joinery.Boards(1666, 700, 270, 176, 44, Wood),
            new RoofSlope((1760, -30), (2100, -30), (1500, 270), (2100, 286), 0, -.2).Thatched(Straw, 42),
            Line("1572,310 1572,350", 3),
            Dot(1572, 396, 50, Moss, 2),
            Each(Scatter.About(48, 48, 260), sprig => Ink([sprig, sprig * 1.24], 2.4, OneOf(Pine, Leaf, Sumi))).At(1572, 396),
        ]).Tinted(Night.Thin(.42)),
        Rect(1720, 400, 210, 300, Lamplit) + Joinery.Lattice(1720, 400, 210, 300, 9, 2, Clear, 9, Bark.Darker(.4)),
        Banners.ShopCurtain("銘酒", 230, 170, Indigo).At(1700, 372),
        Each((Outline)"1730,900 1864,906 1800,782", place => Props.Barrel(line: .6).Scaled(3.8).At(place))
            .Tinted(Night.Thin(.26)),
    ];

    /// <summary>Her shadow on the paper.</summary>
    private static Drawing LutePlayer() =>
        Drawing.Layers(
        [
            Flat("-110,0! -104,-60 -76,-92 -84,-130 -52,-136 -40,-176 -14,-200 -10,-222! 16,-220! 16,-200 "
                + "44,-176 62,-120 108,-70 124,0!", Sumi),
            Flat("-14,-214 -34,-228 -30,-250 -46,-272 -30,-294 -6,-288 14,-294 34,-278 32,-258 38,-240! 32,-236 30,-220 16,-214",
                Sumi),
            Line("-62,-300 40,-268|-50,-250 -70,-240|10,-286 34,-314", 4),
            Line("30,-90 146,-226", 9) + Line("128,-222 152,-206|136,-234 160,-218", 4) + Line("50,-120 96,-128 104,-172", 17),
        ]).Tinted("#6b4a44").Faded(.72);
}
