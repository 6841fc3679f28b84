/*
 * Paints the backdrop of the province in four layers, from the sky through the mountains and the
 * water to the nearer hills at the sides. They are tied together by Horizon, on which the mountain
 * stands and where the water begins. Each layer runs a little past the next one's edge, so that no
 * gap shows between them.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The far half of the province: sky, mountain, bay and the hills on either hand.</summary>
internal static class ProvinceDistance
{
    /// <summary>
    /// Moving it shifts the sky's lower edge, the mountain and the water, but not the ridges'
    /// outlines or the ships, whose heights are written out.
    /// </summary>
    private const double Horizon = 418;

    public static Drawing Draw() => [Heavens(), Range(), Bay(), Headlands()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(Horizon + 10, (.12, Indigo), (.32, Hanada), (.52, "#b9d2cc"), (.74, "#f7e3b8"), (1, "#f0a882")),
        Sky.Sun(74).At(968, 300),
        Mist.Cloud(420, 150, Shell, Peach).At(1700, 340),
        Birds.Skein("1090,206 1010,176 900,182 830,160", 7, .62),
    ];

    /// <summary>
    /// The two low ridges reach 6 below the horizon, where the bay then covers their feet.
    /// </summary>
    private static Drawing Range() =>
    [
        Mountain.Great().Scaled(.74).At(660, Horizon),
        Mist.Band(430, 44, Sakura).Mirrored().At(1270, 300),
        Mist.Band(560, 50, Peach).At(20, 318),
        Hills.Ridge("1380,400 1500,330 1570,318 1650,270 1710,292 1790,236 1850,226 1930,262", 470, "#5b86a6", "#c5d5cf"),
        Mist.Veil(Horizon - 4, 34, Washi.Thin(.8)),
        Hills.Ridge("380,420 470,398 540,404 620,388 700,404 790,420", Horizon + 6, "#6f97a6", "#a9c4c2", 10, 1),
        Hills.Ridge("900,420 980,402 1050,384 1120,392 1240,370", Horizon + 6, "#6f97a6", "#a9c4c2", 10, 1),
    ];

    /// <summary>
    /// The reflection shares x 968 with the sun and must move with it. Ships shrink towards the
    /// horizon, from .22 at y 474 to .08 at y 436.
    /// </summary>
    private static Drawing Bay() =>
    [
        Water.Lake(Horizon, 560, Bokashi("#f6e2bd", Asagi, Hanada, Hanada)),
        Water.Reflection(70, 56, Vermilion.Thin(.45)).At(968, Horizon + 2),
        Each([(610, 440, .1), (668, 446, .13), (852, 436, .08), (770, 474, .22)], ((double X, double Y, double Size) ship) =>
            Boats.Ship(line: 2.6).Scaled(ship.Size).At(ship.X, ship.Y)),
    ];

    /// <summary>
    /// The grove follows the pagoda and stands lower, so the trees hide its foot.
    /// </summary>
    private static Drawing Headlands() =>
    [
        Hills.Ridge("-10,300 70,292 150,336 240,352 330,410 450,446 570,478", 520, "#4d7f7c", "#b3c7a6", 22),
        Hills.Ridge("1480,470 1600,420 1700,402 1800,352 1870,338 1930,350", 580, "#3f6f5c", "#a9bd8a", 26),
        Temple.Pagoda().Scaled(.5).At(1806, 424),
        Cedars.Grove(110, 22, 52).At(1820, 446),
        Cherries.Tree(70).At(1738, 462),
        Mist.Band(420, 46).Mirrored().At(2010, 446),
        Mist.Band(460, 40).At(-90, 408),
    ];
}
