/*
 * Builds a 1920 by 1080 harbour from layers that Draw lists from back to front. Sky, sea, town and
 * ships give the distance, and a paved quay with nets and cargo closes the foreground. Sea hides
 * the lower part of the sun and Quay hides the foot of the sea and of the moored ship, so these
 * must keep their order. Some positions are shared by value between helpers, such as the sun's x
 * in Heavens and Sea.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Sunrise on the quay, between the drying nets and the sail of a ship about to leave.</summary>
internal static class Harbour
{
    /// <summary>
    /// The morning haze: tints with it range from .42 on the anchored ships to .15 on the near
    /// skiff, and Quay uses it as light on the paving.
    /// </summary>
    private static readonly Pigment Daybreak = "#f7dcb4";

    /// <summary>
    /// Quay follows MooredShip because the ship is set at 832, just below the quay's edge at 826,
    /// and because the mooring rope has to pass in front of the hull.
    /// </summary>
    public static Drawing Draw() => [Heavens(), Sea(), Town(), Fleet(), MooredShip(), Quay(), Nets(), Cargo(), Gulls()];

    /// <summary>
    /// The sun is centred at 560, and the sea from 606 down covers whatever hangs below, so it
    /// appears to be rising.
    /// </summary>
    private static Drawing Heavens() =>
    [
        Sky.Wiped(610, (0, "#1f5468"), (.22, "#6fa8ac"), (.5, "#e6e6c8"), (.78, Daybreak), (1, "#ef9a70")),
        Sky.Sun(104).At(1010, 560),
        Mist.Band(620, 50, Peach).At(420, 470) + Mist.Band(560, 56, Sakura).Mirrored().At(1600, 330),
        Mist.Cloud(620, 170, Shell, Peach).At(420, 480),
        Hills.Ridge("1130,610 1260,570 1380,584 1560,530 1920,560", 612, "#8aa6b4", Daybreak),
    ];

    /// <summary>
    /// The reflection's x of 1010 matches the sun in Heavens; move both together. The water is
    /// filled to 850, beyond the quay's edge, so no gap shows between them.
    /// </summary>
    private static Drawing Sea() =>
    [
        Water.Lake(606, 850, Bokashi((0, Shell), (.25, "#cfe0d2"), (.62, "#86b8bc"), (1, "#2f6f8c"))),
        Water.Reflection(190, 150, Vermilion.Mix(Peach, .4)).At(1010, 608),
        Each(Scatter.Over(0, 750, 1920, 80, 70), crest =>
            Ink("-44,6 -16,2 0,-7! 14,2 40,5", 3, Shell.Thin(.8)).Scaled(Between(.6, 1.1)).At(crest)),
    ];

    /// <summary>
    /// The pines follow the slope through 350 + x * .38, which puts the one at x 380 near y 494 and
    /// the one at 590 near 574. Buildings are listed with their bases moving down from 627 to 648,
    /// so nearer ones overlap those behind. One tint covers the whole group.
    /// </summary>
    private static Drawing Town() =>
        Drawing.Layers(
        [
            Hills.Ridge("-10,330 160,350 340,440 560,530 660,590 716,626", 640, "#4f8478", Leaf, 40),
            Stonework.Masonry("-10,636! 720,622! 740,646! -10,690!", 11),
            Temple.Pagoda(3).Scaled(.5).At(450, 510),
            Each([380, 520, 590], x => Pines.Tree(Between(70, 100), .2).At(x, 350 + x * .38)),
            Houses.Hut().Scaled(.42).At(640, 627),
            Houses.Storehouse("茶").Scaled(.55).At(560, 630),
            Houses.Shop("舟問屋").Scaled(.56).At(450, 634),
            Houses.Storehouse("塩").Scaled(.8).At(310, 640),
            Houses.Storehouse().Scaled(.9).At(200, 644),
            Houses.Shop("魚河岸").Scaled(.8).At(40, 648),
            Lanterns.Stone().Scaled(.5).At(706, 626),
        ]).Tinted(Daybreak.Thin(.3));

    /// <summary>
    /// Anchored ships take their size from their height in the picture, (y - 540) / 190: about .51
    /// at y 636 and .67 at 668. A ship at 540 would vanish and one above it would turn upside down.
    /// The list goes down the picture so that nearer ships are painted over farther ones.
    /// </summary>
    private static Drawing Fleet() =>
    [
        Each((Outline)"850,616 1180,620 1240,614", place =>
            Boats.Ship().Scaled(Between(.14, .2)).At(place)).Tinted(Daybreak.Thin(.3)),
        Each((Outline)"1560,636 1470,644 1610,662 1380,668", place =>
            Boats.Ship(underSail: false).Scaled((place.Y - 540) / 190).Turned(Spread(2)).At(place)).Tinted(Daybreak.Thin(.42)),
        Boats.Skiff(Folk.Boatman(Indigo).At(-40, -8) + Props.Barrel().Scaled(.6).At(10, -8))
            .Scaled(1.1).At(900, 724).Tinted(Daybreak.Thin(.15)),
    ];

    private static Drawing MooredShip() => Boats.Ship(line: .8).Scaled(-2.75, 2.75).At(1860, 832);

    /// <summary>
    /// The paving is a plan laid down in perspective, and the edge stones at 826 cover its far
    /// side. They are 226 wide on a pitch of 200, giving spare width for the uneven placing. The
    /// rope goes before the post it is tied to, and the coils come last, sagging 6 in the middle,
    /// so that they seem to wrap round the front.
    /// </summary>
    private static Drawing Quay() =>
    [
        new Perspective((1000, 560), 1500)
            .Level(904, Stonework.Masonry(Contours.Rectangle(-400, -540, 2800, 980), 96, "#d9bf90")),
        Times(10, i => Box(i * 200 - 20 + Spread(14), 826 + Spread(3), 226, 22, Bokashi(Silk, Granite), 1.6)),
        Rect(0, 846, 1920, 234, Bokashi((0, Daybreak.Thin(.5)), (.45, Daybreak.Thin(.3)), (1, Night.Thin(.5)))),
        Ground.Grit(0, 850, 1920, 230, Bark.Thin(.6)),
        Cord("1470,630 1540,740 1660,790", 6, Silk),
        Joinery.Pillar(1650, 750, 56, 130, Bark.Lighter(.15)),
        Ellipse(1678, 750, 28, 8, Silk, 2),
        Steps(786, 816, 10, y => Cord([(1648, y), (1678, y + 6), (1708, y)], 7, Silk)),
    ];

    /// <summary>
    /// The smaller net is first, so the larger one hangs in front where they overlap.
    /// </summary>
    private static Drawing Nets() => Tackle.Net(500, 190).At(200, 240) + Tackle.Net(690, 230).At(40, 90);

    /// <summary>
    /// Each shade is drawn before the object that stands on it and shares its footing, so move the
    /// two together.
    /// </summary>
    private static Drawing Cargo() =>
    [
        Props.Shade(130).At(1870, 926) + Props.Barrel("塩", .6).Scaled(4.6).At(1880, 926),
        Props.Shade(170).At(1780, 1052) + Tackle.Anchor().Scaled(.86).Turned(4).At(1756, 1046),
        Tackle.Catch().At(170, 1030),
    ];

    private static Drawing Gulls() =>
        Each((Outline)"560,250 680,200 790,262 1240,215", place =>
            Birds.Gull().Turned(Spread(22)).Scaled(Between(.7, 1.1)).At(place));
}
