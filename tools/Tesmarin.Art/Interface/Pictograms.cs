/*
 * Draws the round signs for the game's counts on 96-unit canvases. `Pictures` gives `On` a name, a
 * field colour and a function for the device, and `On` sets that device on a medallion. The device
 * methods draw about the origin, with y growing downwards, so that a finished group can be scaled,
 * turned and shifted as one. Within a group, later layers cover earlier ones, so the order of the
 * list matters.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>Medallions, each about its middle, for the five characteristics and the other things that the game counts.</summary>
internal static class Pictograms
{
    /// <summary>
    /// In the damage sign the sword is thickened before it is turned, so the 1.2 acts across the
    /// blade. Its axis then meets x = 0 at y = 13 - 12 × tan 47°, about 0.1, and so the mirrored
    /// pair crosses in the middle.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        On("life", Sakura, Heart),
        On("protection", Asagi, ShoulderPlate),
        On("intuition", PaleGold, Eye),
        On("agility", Asagi, Swallow),
        On("damage", Peach, () =>
            Motifs.Burst(27, Vermilion).At(0, -3) + Sword().Scaled(1, 1.2).Turned(-47).At(-12, 13).Paired()),
        On("experience", Asagi, Scroll),
        On("level", PaleGold, Ascent),
        On("money", Leaf, Money),
        On("set", Silk, () => LinkedRings(Indigo)),
        On("set-bonus", PaleGold, SetBonus),
        On("extra-item", Leaf, Shuriken),
        On("balm", PaleGold, () => Balm.Jar().Scaled(.3)),
        On("music", Sakura, Instruments.Lute),
        On("sound", Asagi, Instruments.Drum),
    ];

    /// <summary>
    /// `device` runs inside the function handed to `Centred`, so this method itself draws nothing.
    /// </summary>
    private static Picture On(string name, Pigment sky, Func<Drawing> device) =>
        Picture.Centred("pictogram-" + name, 96, 96, () => Medallion(Bokashi(Shell, sky.Lighter(.2)), device()));

    /// <summary>
    /// The wave pattern is masked by a fade from 0 to .8, so it grows out of the plain red
    /// downwards instead of starting at a hard edge.
    /// </summary>
    private static Drawing Heart() =>
        Shape("0,29! -12,17 -25,3 -27,-11 -19,-21 -8,-20 0,-11! 8,-20 19,-21 27,-11 25,3 12,17",
            Bokashi("#ee7a4c", Vermilion, Crimson), 2.8,
            Rect(-30, 0, 60, 30, Textiles.Waves(Crimson, Peach, .42)).Through(Rect(-30, 0, 60, 30, Fade(Sumi, 0, .8)))
                + Ink("-21,-3 -20,-12 -12,-16", 3.6, Shell));

    private static Drawing ShoulderPlate()
    {
        Pigment[] lacing = [Shell, Asagi, Hanada, Indigo];
        // Row 0 is the top lame. Lower rows are wider, from .95 to 1.175, and sit 10.5 further
        // down; a lame is 12 deep, so neighbours overlap by 1.5.
        Drawing Lame(int row)
        {
            var cords = Steps(-16.5, 16.5, 5.5, x => Line([(x, 3), (x * 1.05, 9.5)], 3.2, lacing[row]));
            return Shape("-20,0! 0,2 20,0! 22.5,12! 0,14 -22.5,12!", Night, 1.8, cords).Scaled(.95 + row * .075, 1)
                .At(0, row * 10.5 - 17);
        }

        // Rows are drawn from 3 up to 0, so that an upper lame laps over the one below. The count
        // of 4 must match the colours in `lacing`, which the row indexes.
        return
        [
            Times(4, row => Lame(3 - row)),
            Steps(-16, 16, 8, x => Line("-2,-1.5 2,1.5|-2,1.5 2,-1.5", 1.4, Vermilion).At(x, 25.5 - Abs(x) / 12)),
            Shape("-21,-26! -10,-25 0,-30! 10,-25 21,-26! 21,-15! 0,-13 -21,-15!", Gilt, 2),
            Steps(-13, 13, 13, x => Dot(x, -20, 2.2, Crimson)),
        ];
    }

    /// <summary>
    /// The iris has a radius of 11 and would reach past the upper lid, so it is drawn as the inlay
    /// of the eye shape, and the lash line follows on top.
    /// </summary>
    private static Drawing Eye() =>
    [
        Flat("-30,10! -14,-8 10,-13 35,-15! 26,4 10,17 -10,17", Vermilion.Thin(.85)),
        Shape("-29,8! -14,-5 6,-9 29,-6! 16,9 -6,13", Shell, 2,
            Dot(0, 0, 11, Bokashi(Night, Hanada), 1.8) + Dot(0, 0, 5, Sumi) + Dot(4, -3, 2.4, Shell)),
        Ink("-31,9 -14,-6 6,-10 33,-7", 4.6),
        Flat("-27,-10! -17,-21 2,-27 24,-26! 4,-21 -12,-16", Sumi),
    ];

    /// <summary>
    /// The far wing comes before the body and the near wing after it, which gives the bird its
    /// depth.
    /// </summary>
    private static Drawing Swallow() =>
    [
        Ink("-34,-4 -26,-6 -18,-5|-14,29 -6,24 0,22", 1.8, Hanada),
        Shape("6,2! 14,8 17,18 13,33! 8,20 -2,10!", Night, 1.6),
        Shape("32,-13! 25,-11! 20,-2 8,7 -8,12! -15,18 -22,29! -19,18 -15,12! -23,13 -34,15! -22,7 -8,2 8,-10 16,-18 24,-17!",
            Bokashi(Indigo, Night), 1.8,
            Flat("22,-9! 10,-3 -9,11! 10,12 24,0", Shell) + Flat("27,-14! 19,-10 17,-3! 26,-3!", Vermilion)),
        Shape("11,-10! 6,-22 -6,-29 -24,-28! -12,-21 -7,-12 -5,1! 4,-3", Bokashi(Night, Hanada), 1.8,
            Ink("4,-14 -4,-22 -14,-26|2,-8 -4,-16 -10,-20", 1.1, Asagi)),
        Dot(20.5, -14, 1.4, Shell),
    ];

    private static Drawing Sword() =>
    [
        Shape("2,-3.6! 26,-4.4 51,-9! 46,-1.6! 25,2.6 2,3.4!", Shell, 1.5, Ink("2,-2.4 26,-3 49,-7.5", 2.6, Hanada)),
        Box(-16, -3.4, 17, 6.8, Night, 1.3, Steps(-12, -3, 4.5, x => Lozenge(2.2, Shell, 0).At(x, 0))),
        Rect(-19, -4, 4, 8, Gold, 1.5, 1),
        Ellipse(1.5, 0, 2.4, 8.5, Gold, 1.2),
    ];

    private static Drawing Scroll()
    {
        // A long thin rod under a shorter thick roll, so that the gilt shows as knobs at both
        // ends. The pair at x = ±22 covers the side edges of the sheet.
        var roller = Rect(-2.5, -27, 5, 54, Gilt, 2, 1.3) + Rect(-5.5, -21, 11, 42, Lacquered(Indigo).Across, 2, 1.6);
        var sheet = Shape("-22,-18! -8,-16 8,-19 22,-18! 22,18! 8,17 -8,20 -22,18!", Shell, 1.8);
        return (sheet + Calligraphy.Column("道", 27) + roller.At(22, 0).Paired()).Turned(-8);
    }

    private static Drawing Ascent()
    {
        Pigment[] ridges = [Vermilion, Indigo, Night];
        // The step of 15 leaves a gap between chevrons: the inner point of the first lies at -2 -
        // 18 = -20 and the tip of the second at -14 - 3 = -17.
        return Each(ridges.Index(), ridge =>
            Shape("0,-14! 10,-3 23,5! 23,16! 10,8 0,-2! -10,8 -23,16! -23,5! -10,-3", Lacquered(ridge.Item), 1.8)
                .At(0, ridge.Index * 15 - 18));
    }

    private static Drawing Money()
    {
        // The strokes reach x = ±18, beyond the coin's widest point of 17, and rely on being cut
        // at its outline.
        var hammering = Steps(-22, 22, 4, y => Line([(-18, y), (18, y)], .8, Ochre));
        var koban = Shape("0,-27 13,-21 17,0 13,21 0,27 -13,21 -17,0 -13,-21", Gilt, 2,
            hammering + Calligraphy.Column("両", 17, Bark).At(0, -7));
        return koban.Turned(-18).At(-10, -4) + Coin().Scaled(.74).At(11, 9);
    }

    private static Drawing LinkedRings(Pigment pigment)
    {
        // A wide dark line under a narrower coloured one leaves a dark edge of (7.4 - 4.4) / 2 =
        // 1.5 on both sides.
        Drawing Band(Outline arc) => (Line(arc, 7.4) + Line(arc, 4.4, pigment)).At(0, -12);
        // Pieces of the top ring to lay again over the ring 120 degrees clockwise from it, at
        // their two crossings near (16,-9) and (-5,3). The arcs run past the clipping outlines, so
        // their ends do not show.
        var crossing = Band(Contours.Arc(16, -20, 50)).Inside("8,-14! 24,-14! 24,-2! 8,-5!")
            + Band(Contours.Arc(16, 80, 150)).Inside("-2,-2! -4,10! -14,6! -9,-6!");
        // Whole rings alone would leave the last one on top everywhere. Repeating the pieces three
        // times puts each ring over one neighbour and under the other.
        return (Band(Contours.Arc(16, 0, 360)).Around(3) + crossing.Around(3)).At(0, 1);
    }

    /// <summary>
    /// The stars are set 28 below the middle and repeated, so they fall opposite the rings, in the
    /// gaps between them.
    /// </summary>
    private static Drawing SetBonus() =>
    [
        Dot(0, 0, 38, Bokashi(Hanada, Indigo, Night).Outward),
        LinkedRings(PaleGold).Scaled(.92),
        Flat("0,-8! 2,-2 8,0! 2,2 0,8! -2,2 -8,0! -2,-2", Shell).At(0, 28).Around(3),
    ];

    /// <summary>
    /// A light and a dark triangle share the ridge from the middle to (3,-35). Turned by 90
    /// degrees, the corner (-10,-10) lands on (10,-10), so neighbouring points meet without a gap.
    /// </summary>
    private static Drawing Shuriken() =>
    [
        (Polygon("0,0 -10,-10 3,-35", Bokashi(Shell, Steel), 1.5) + Polygon("0,0 3,-35 10,-10", "#5d7083", 1.5))
            .Around(4).Turned(14),
        Dot(0, 0, 7.5, Gold, 1.4),
        Dot(0, 0, 4, Lacquer),
    ];
}
