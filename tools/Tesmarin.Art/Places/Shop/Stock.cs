/*
 * Fills the shop's back wall with weapons and armour taken from the same Tiers lists that draw the
 * goods, so a change to those drawings shows here too. Draw places every group in room coordinates
 * and passes it through Casting, which puts a shadow behind it. The groups are painted in list
 * order, so the quiver, last and a little below Floor, stands in front. The stair chest is the one
 * piece laid out by arithmetic, from StepWidth and StepHeight.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Interface;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The arms that fill the back of the shop: the very ones that it sells.</summary>
internal static class Stock
{
    /// <summary>
    /// Floor is a room coordinate, while the step sizes are lengths. Four steps of 140 from x 1360
    /// end at 1920, the width of the room.
    /// </summary>
    private const double Floor = 870, StepWidth = 140, StepHeight = 122;

    public static Drawing Draw() =>
    [
        Casting(Polearms()),
        Casting(SwordRack().At(1490, 184)),
        Casting(Archery().At(1450, 470)),
        Casting(Slips("大安売", "現金払", "名刀有").At(1090, 132) + Slips("具足有", "研承候").At(1716, 132)),
        Casting(StairChest().At(1360, Floor)),
        Casting(Showpiece().At(1176, 604)),
        Casting(Quiver().At(900, Floor + 20)),
    ];

    /// <summary>
    /// The shadow is a tinted, faded copy moved 12 right and 9 down, painted first. As the thing
    /// arrives already built, any chance variation in it is the same in its shadow.
    /// </summary>
    private static Drawing Casting(Drawing thing) => thing.Tinted(Bark).Faded(.3).At(12, 9) + thing;

    /// <summary>
    /// Index i + 2 picks tiers 2 and 3. They are drawn lying down, so a turn of about -90 stands
    /// them up.
    /// </summary>
    private static Drawing Polearms() =>
    [
        Each([380, 700], y => Joinery.Timber(896, y, 190, 20, Bark)),
        WarGear.Spear(620).Turned(-1).At(924, Floor) + WarGear.Spear(580).Turned(2).At(1046, Floor),
        Times(2, i => Naginatas.Tiers[i + 2].Draw().Scaled(.94).Turned(-90 + i).At(968 + i * 42, 490 + i * 30)),
    ];

    private static Drawing SwordRack()
    {
        Drawing[] swords =
        [
            Katanas.Tiers[3].Draw().At(-130, 0), Nodachis.Tiers[2].Draw().Scaled(.8).At(-120, 0),
            Katanas.Tiers[2].Draw().At(-130, 0), PairedBlades.Tiers[3](PairedBlades.Long).At(-90, 0),
        ];
        // Rows fall at y 10, 62, 114 and 166 on a board that ends at 202. A fifth sword would land
        // at 218, below it, so the board must grow with the array.
        return
        [
            Box(-226, -34, 452, 236, Night + Textiles.Waves(Night, Indigo, 1.3), 3),
            Rect(-226, -34, 452, 236, Clear, 0, 9, Bark),
            Times(swords.Length, i => (swords[i] + Rect(58, 2, 12, 16, Gilt, 3, 1.4).Paired()).At(0, 10 + i * 52)),
        ];
    }

    /// <summary>
    /// Dividing by 3.0 keeps the fraction, so the arrows lean at about -92.7 and -89.3 degrees;
    /// whole-number division would give -92 and -90.
    /// </summary>
    private static Drawing Archery() =>
    [
        Bow().At(20, 2),
        Each([-8, 2], y => WarGear.Arrow(230).Turned(-90 + y / 3.0).At(134, y - 12)),
        Times(2, i => Shurikens.Tiers[i + 2]().Scaled(.3).Turned(i * 24).At(i * 68 - 56, 52 + i * 8)),
    ];

    private static Drawing Bow()
    {
        // Both ribbons follow this line. Their breadths differ by 4 all along, 6 and 2 at the
        // tips, 13 and 9 in the middle, so the black shows as an even edge around the crimson.
        Outline stave = "-160,2 -140,-6 -80,-34 0,-44 80,-34 140,-6 160,2";
        return
        [
            Line("-156,2 156,2", 1.6),
            Ribbon(stave, t => 6 + 7 * Sin(PI * t), Sumi),
            Ribbon(stave, t => 2 + 7 * Sin(PI * t), Crimson),
            Rect(-20, -51, 40, 14, Hemp + Textiles.Stripes(2, 10, Clear, Bark), 4, 1.8),
        ];
    }

    /// <summary>
    /// The arrows fan from -6 to 21.2 degrees and are painted before the case, which hides their
    /// lower ends.
    /// </summary>
    private static Drawing Quiver() =>
    [
        Times(9, i => WarGear.Arrow(Between(200, 230)).Turned(i * 3.4 - 6).At(i * 5, 0)),
        Shape("-26,-96! 84,-96! 72,0! -14,0!", Ochre + Weaves.Plaid(Bark.Thin(.3)), 2.6),
        Rect(-30, -104, 118, 14, Bark, 6, 2),
    ];

    /// <summary>The day's prices, pasted along the beam.</summary>
    private static Drawing Slips(params string[] notices) => Times(notices.Length, i => Drawing.Layers(
    [
        Box(-18, 0, 36, 104, i == 1 ? Sakura : Shell, 1.6),
        Calligraphy.Column(notices[i], 28).At(0, 22),
    ]).Turned(Spread(4)).At(20 + i * 48, 0));

    /// <summary>The stairs to the loft are a chest of drawers, and no step is left empty.</summary>
    private static Drawing StairChest()
    {
        // This array and wares are read with the same index, so wares must be at least as long or
        // the loop throws. Column n has n + 1 boxes, the top one a niche and the rest drawers. For
        // step 2 the boxes sit at y -146, -268 and -390, the tread at -402 and the helmet at -462,
        // all moved right by 280.
        IHeadgear[] helmets = [Kabutos.Tiers[0], Kabutos.Tiers[1], Cowls.Tiers[3], Kabutos.Tiers[2]];
        Drawing[] wares = [Bombs.Tiers[3](), Flasks.Tiers[2].Flask(), Bombs.Tiers[2](), Flasks.Tiers[3].Flask()];
        return Times(helmets.Length, step => Drawing.Layers(
        [
            helmets[step].Shown().Scaled(.6).At(StepWidth / 2, -StepHeight * (step + 1) - 96),
            Times(step + 1, row => (row == step ? Niche(wares[step]) : Drawer()).At(0, -StepHeight * (row + 1) - 24)),
            Joinery.Timber(-8, -StepHeight * (step + 1) - 36, StepWidth + 8, 14, Bark),
            Joinery.Timber(0, -24, StepWidth, 24, Bark),
        ]).At(step * StepWidth, 0));
    }

    /// <summary>
    /// The frame is inset by 3 and 6 thick, so it covers the outermost 6 of the box, and it is
    /// painted last to lie over the ware.
    /// </summary>
    private static Drawing Niche(Drawing ware) =>
        Box(0, 0, StepWidth, StepHeight, Bokashi(Sumi, Bark), 3, ware.Scaled(.48).At(StepWidth / 2, StepHeight - 50))
        + Rect(3, 3, StepWidth - 6, StepHeight - 6, Clear, 0, 6, Bark);

    /// <summary>
    /// Between gives each front its own shade of wood. The fittings are drawn about the drawer's
    /// middle, so that pairing works, and only then moved there.
    /// </summary>
    private static Drawing Drawer() =>
    [
        Box(0, 0, StepWidth, StepHeight, Bark, 2.4),
        Joinery.Timber(8, 8, StepWidth - 16, StepHeight - 16, Wood.Mix(Crimson, Between(.15, .4))),
        (Motifs.Flower(17, Lacquer, Gold, 8).At(0, -12) + Line("-28,4 -24,26 24,26 28,4", 5)
            + Dot(28, 4, 6, WroughtIron, 1.4).Paired()
            + Polygon("62,-53 40,-53 62,-31", Lacquer, 1).Paired() + Polygon("62,53 40,53 62,31", Lacquer, 1).Paired())
            .At(StepWidth / 2, StepHeight / 2),
    ];

    /// <summary>
    /// Placed at y 604, the plinth's foot at 268 comes to 872, just on the floor. The helmet
    /// follows the armour so that it covers the neck.
    /// </summary>
    private static Drawing Showpiece() =>
    [
        Box(-150, 168, 300, 100, Lacquered(Lacquer), 3, Line("-150,180 150,180", 3, Gold)),
        Ornaments.GiltCorner().Scaled(.8).At(-150, 168).Paired(),
        ArmourStand.Armour(SamuraiArmour.Tiers[3]()).Scaled(1.5).At(0, -20),
        Kabutos.Tiers[3].Shown().Scaled(.92).At(0, -250),
    ];
}
