/*
 * Builds the booth in layers about the origin, from the festival night at the back to the audience
 * in front. Draw fixes that order, and the parts lean on it: the sides cover the edges of the dark
 * opening, and the apron's beam covers the top of its cloth. Curtain is a picture of its own,
 * measured from its top left corner. The three hair styles share the coordinates of the head in
 * Spectator, so a change to that head must be carried into them.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The puppet booth from the crowd's side, about the middle of its opening.</summary>
internal static class Playhouse
{
    private static readonly Pigment Tile = Vermilion.Darker(.12);

    public static Drawing Draw() => [Festival.Draw().At(-960, -540), Valance(), Sides(), Apron(), Roof(), Lamps(), Audience()];

    /// <summary>Drawn aside to the left; the other half mirrors it.</summary>
    public static Drawing Curtain() => Times(9, i =>
    {
        // Nine strips of 60 make up the 540 of the picture's width, and the three dyes repeat
        // every third strip.
        var (left, cloth) = (i * 60.0, new[] { Lacquer, "#d9662e", Pine.Mix(Moss, .5) }[i % 3]);
        // A strip starts 4 left of its place at the top and 6 at the foot, so it overlaps the one
        // before. The crest is centred on x = 540, the picture's edge, so one half of it falls to
        // the mirrored curtain.
        return Shape([(left - 4, -6, true), (left + 60, -6, true), (left + 58, 280), (left + 60, 556, true), (left + 30, 562),
            (left - 6, 556, true), (left - 4 + Spread(4), 300)],
            Bokashi(cloth.Darker(.3), cloth, cloth.Lighter(.14), cloth.Darker(.1)).Across, 2.4,
            Ink([(left + Between(14, 30), Between(0, 200)), (left + 24, 360), (left + Between(12, 36), 556)], 2, Sumi.Thin(.45)));
    }) + (Dot(0, 0, 130, Shell, 3) + Motifs.Flower(106, Vermilion, Gold, 5, 2.4)).At(540, 280);

    /// <summary>
    /// Only the right side is written out, and Paired adds the left. The pillars straddle both
    /// edges of the panel, and the gilt bands are 2 wider than a pillar on either hand.
    /// </summary>
    private static Drawing Sides() =>
        (Box(540, -330, 130, 640, Crimson + Textiles.Hemp(Gold.Thin(.6), 1.1), 3)
            + Each([522, 656], x =>
                Joinery.Pillar(x, -340, 34, 900, Lacquer.Lighter(.08), 3)
                    + Each([-210, 230], y => Box(x - 2, y, 38, 34, Gilt, 2, Motifs.Rivet(9).At(x + 17, y + 17))))).Paired();

    /// <summary>
    /// The beam spans y 271 to 307, so rivets at 289 run along its middle.
    /// </summary>
    private static Drawing Apron() =>
    [
        Box(-680, 290, 1360, 260, Textiles.Waves(Indigo, Shell, 1.7) + Fade(Peach, 0, .3), 3),
        Joinery.Timber(-704, 271, 1408, 36, Vermilion, 3),
        Steps(-660, 660, 220, x => Motifs.Rivet(11).At(x, 289)),
    ];

    /// <summary>
    /// The dark ground reaches x = 524 and the inner pillars start at 522, so no gap shows between
    /// them. The cloth hangs in five bays of 208.
    /// </summary>
    private static Drawing Valance() =>
        Rect(-524, -340, 1048, 610, Sumi) + Banners.CampCurtain(1040, 66, 5, Violet, Shell).At(-520, -338);

    /// <summary>
    /// The signboard comes after the tiles because it hangs over the eaves. Its characters stand 86
    /// apart from -129, at -129, -43, 43 and 129, so a title of another length needs a new count
    /// and start.
    /// </summary>
    private static Drawing Roof() =>
    [
        Joinery.Timber(-710, -372, 1420, 40, Lacquer.Lighter(.08), 3),
        new RoofSlope((-610, -508), (610, -508), (-790, -384), (790, -384), 30).Tiled(Tile, 24),
        RoofSlope.Capping("-630,-520 -300,-510 300,-510 630,-520", Tile, 24),
        Box(-200, -462, 400, 104, Gilt, 3) + Box(-188, -451, 376, 82, Lacquer, 2),
        Times(4, i => Calligraphy.Column("人形芝居"[i..(i + 1)], 64, PaleGold).At(i * 86 - 129, -410)),
    ];

    /// <summary>
    /// Both sides are drawn from a sign instead of with Paired, since mirroring would reverse the
    /// characters. Lanterns hang at y = -170 and 20, over the side panels.
    /// </summary>
    private static Drawing Lamps() => Each([-1, 1], side => Line([(side * 606, -340), (side * 606, 60)], 3) + Times(2, i =>
        (Lanterns.Glow(150, .5) + Lanterns.Paper(i == 0 ? "祭" : "福", Shell, .8).Scaled(3)).At(side * 606, i * 190 - 170)));

    /// <summary>
    /// Hair is kept as a method, so each spectator gets a fresh drawing of it.
    /// </summary>
    private static Drawing Audience()
    {
        (Func<Drawing> Hair, Pigment Coat, double X, double Size)[] crowd =
        [
            (Topknot, Moss, -850, 1.15), (Coiffure, Crimson, -620, 1.1), (Tuft, Ochre, -410, .78), (Topknot, Hanada, -190, .98),
            (Tuft, Vermilion, 60, .74), (Coiffure, Violet.Lighter(.1), 300, 1),
            (Topknot, Wood, 560, 1.08), (Coiffure, Indigo, 820, 1.16),
        ];
        // The cheek is drawn on the right, so those left of the middle keep their direction and
        // those right of it are flipped: x = -850 gives a width scale of 1.15, x = 820 gives
        // -1.16. X must not be 0, as Sign would then flatten the figure. Standing at y = 590,
        // below the picture's edge at 540, they show only heads and shoulders.
        return Each(crowd, one =>
            Spectator(one.Hair(), one.Coat)
                .Scaled(one.Size * -Sign(one.X), one.Size).Turned(Spread(5)).At(one.X, 590).Tinted(Night.Thin(.12)));
    }

    /// <summary>From behind, with a cheek turned to the stage.</summary>
    private static Drawing Spectator(Drawing hair, Pigment coat) =>
    [
        Shape("-22,-140! 22,-140! 26,-80! -26,-80!", Skin.Mix(Flesh.Shadow, .6), 2.6),
        Shape("-128,20! -118,-40 -84,-78 -30,-100! 0,-92 30,-100! 84,-78 118,-40 128,20!",
            coat + Weaves.Ikat(Shell.Thin(.5)) + Cloth.Shade, 3.4,
            Cloth.Folds("-80,-56 -72,-20! -78,16|80,-56 72,-20! 78,16")),
        Cloth.Strip("-32,-102 0,-90 32,-102", 13, coat.Darker(.5)),
        Shape("-42,-160 -34,-202 4,-216 40,-200 52,-164 50,-134 30,-114 -10,-118", Skin, 2.6,
            Ellipse(46, -142, 12, 10, Vermilion.Thin(.25))),
        hair,
        Shape("24,-164 33,-168 36,-154 30,-142 24,-146", Skin, 1.8, Ink("28,-160 32,-158 30,-148", 1.2, Bark)),
    ];

    /// <summary>
    /// The blue crown goes first, so the black hair closes over its rim. The notch at (22, -168)
    /// leaves the cheek bare, and Spectator draws the ear afterwards.
    /// </summary>
    private static Drawing Topknot() =>
    [
        Flat("-36,-196! -22,-212 4,-216 30,-207 42,-192!", Asagi),
        Shape("-38,-198! -10,-190 20,-192 44,-196! 44,-160! 22,-168! 16,-134 -6,-122 -36,-132 -48,-164", Sumi, 1,
            Ink("-34,-144 -26,-172 -6,-190|-10,-132 -8,-164 0,-188|10,-140 8,-170 4,-188", 1.3, Ash)),
        Shape("-10,-186! -12,-212 -2,-230 14,-230! 8,-210 8,-186!", Sumi, 1) + Line("-10,-202 8,-202", 5, Shell),
    ];

    /// <summary>
    /// The pins come before the bun, which hides their middles, and the red band then covers the
    /// join between bun and hair.
    /// </summary>
    private static Drawing Coiffure() =>
    [
        Line("-74,-226 66,-204|-56,-248 40,-196", 4.6, Gold), Dot(-62, -224, 8, Vermilion, 1.4),
        Shape("-62,-160 -52,-200 -10,-220 36,-212 62,-178 44,-164! 22,-168! 14,-132 -6,-116 -30,-130 -40,-146", Sumi, 1,
            Ink("-50,-164 -36,-190 -10,-202|-18,-132 -16,-170 -6,-198|44,-178 26,-196 4,-202", 1.3, Ash)),
        Ellipse(-6, -232, 32, 24, Sumi),
        Ink("-28,-234 -8,-248 16,-238", 1.3, Ash),
        Ink("-32,-212 -6,-204 22,-214", 9, Vermilion),
    ];

    /// <summary>
    /// The ribbon at y = -223 crosses the foot of the tuft, just above where it meets the hair.
    /// </summary>
    private static Drawing Tuft() =>
    [
        Shape("-46,-160 -36,-204 4,-220 42,-202 52,-170! 22,-170! 18,-132! -10,-128 -42,-134!", Sumi, 1,
            Ink("-30,-140 -28,-176 -8,-208|-4,-134 -4,-176 0,-208", 1.3, Ash)),
        Shape("-4,-216! -20,-250! -4,-242! 2,-258! 10,-242! 24,-248! 8,-216!", Sumi, 1) + Line("-5,-223 9,-223", 6, Vermilion),
    ];
}
