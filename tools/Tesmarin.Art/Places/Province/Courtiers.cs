/*
 * Draws the seated ruler and the bowing retainer from overlapping pieces of cloth, painted from
 * back to front, with heads, hands and patterns taken from shared parts. The order of the pieces
 * does the work of depth: a later sleeve or collar hides the raw edge of an earlier neck or wrist.
 * Ruler is put together from private pieces that share one coordinate system, so a point moved in
 * one piece may open a gap in another. Enthronement scales, mirrors and places the finished
 * figures.
 */
using Tesmarin.Art.Figures;

namespace Tesmarin.Art.Places;

/// <summary>The people of the last picture, who sit on the origin.</summary>
internal static class Courtiers
{
    /// <summary>The hero in the starched robes of a lord, with the fan of command.</summary>
    public static Drawing Ruler()
    {
        // The same fill goes to the body and to both arms, so that the sleeves match the robe.
        var robe = Bokashi(Shell, Washi, Silk) + Weaves.Steam(Gold);
        // The head comes before the robe, so that cloth and collars close over the neck. Collars
        // lays three strips, on the inner line, halfway and on the outer line; it pairs the points
        // in order, so both lines need the same number, and surplus points would be dropped. The
        // second call's strips lie over the first's where they cross. The arms come last, over the
        // sash.
        return
        [
            Lap(),
            (Heads.Head(Faces.Hero, Expression.Content) + Cap()).Scaled(1.16).At(4, -296),
            Shape("-34,-304! -108,-274! -96,-170 -84,-78! 0,-66 88,-78! 100,-170 112,-274! 34,-302! 8,-262!", robe, 3.6,
                Cloth.Folds("-60,-150 -30,-116! -34,-84|64,-150 40,-116! 44,-84")),
            Collars("-28,-306 -16,-280 8,-258", "-49,-300 -37,-270 8,-226"),
            Collars("28,-304 18,-272 -30,-196 -70,-100", "49,-298 39,-262 -9,-186 -47,-100"),
            Shape("-88,-108! 0,-98 92,-108! 90,-78! 0,-68 -86,-78!", Night.Lighter(.1), 2.6, Ink("-86,-92 0,-83 90,-92", 1.3)),
            Shape("-20,-92! 26,-92! 34,6! 2,10 -28,6!", Gilt + Textiles.Rings(Crimson, .6), 2.6,
                Motifs.Crest(19, Crimson, PaleGold).At(3, -32)),
            RestingArm(robe),
            RaisedArm(robe),
        ];
    }

    /// <summary>A retainer with his hands on the mat, bowing to the right.</summary>
    public static Drawing Retainer(Face face, Pigment dress, Pigment kimono)
    {
        // The dress colour with its pattern serves the outer garment, and a darker shade of it the
        // waistband; kimono colours the body and sleeve beneath.
        var linen = dress + Weaves.Hail(Shell.Thin(.6));
        // The head is turned by 52 degrees and set down before the shoulders, which then cover the
        // neck. The hand likewise comes before the near sleeve, whose cuff hides the wrist. The
        // wide shoulder piece with the crest is last, over everything else. The face is the calm
        // one with its eye taken from the grieving one.
        return
        [
            Ellipse(60, 2, 220, 16, Night.Thin(.2)),
            Shape("-80,-30! -120,-28 -152,-12 -154,-2 -110,2 -80,2!", Shell, 2.4),
            Shape("-96,2! -116,-40 -102,-96 -60,-128! 30,-104! 100,-70 140,-36 134,2! 20,7", linen + Cloth.Shade, 3.6,
                Cloth.Folds("-100,-36 -20,-44! 110,-26|-60,-110 20,-66! 120,-44|-84,-92 -40,-62! 20,-52|-40,-18 30,-16! 90,-8")),
            Polygon("50,-204 112,-246 128,-196", linen + Fade(Sumi, .25, .25), 3),
            Heads.Bare(face, Expression.Calm with { Eye = Expression.Grieving.Eye }).Turned(52).At(128, -176),
            Shape("-80,-116! -30,-176 40,-208 104,-208! 122,-176 140,-146! 90,-104 20,-78!", kimono + Cloth.Shade, 3.4),
            Cloth.Strip("106,-206 116,-174 136,-146", 10, Shell),
            Cloth.Strip("-80,-120 -34,-96 16,-80", 17, dress.Darker(.3)),
            Hands.Open().Scaled(1.15, .7).Turned(6).At(178, -10),
            Shape("50,-160! 100,-168 118,-104! 172,-36! 150,-4! 90,2 56,-8! 40,-80", kimono + Cloth.Shade, 3.4,
                Cloth.Folds("118,-104 96,-90! 88,-60|70,-130 66,-70! 84,-10|130,-60 116,-34! 120,-6")),
            Shape("-70,-126! -24,-182 40,-214 104,-212! 96,-170 62,-108! 20,-132! -40,-110!", linen, 3.4,
                Cloth.Folds("-50,-126 30,-172 92,-190|-30,-122 30,-152 80,-150") + Motifs.Crest(13, Shell, dress).At(62, -184)),
        ];
    }

    /// <summary>One side of three robes worn one over another.</summary>
    private static Drawing Collars(Outline inner, Outline outer) =>
        Each([(Silk: Shell, Out: 0), (Silk: Vermilion, Out: .5), (Silk: Night, Out: 1.0)], collar =>
            Cloth.Strip([.. inner.Zip(outer, (from, to) => from.Toward(to, collar.Out))], 10, collar.Silk));

    /// <summary>
    /// Describes the right half, from the middle line at x 0 outwards; Paired adds the left. The
    /// first and last points must stay on x 0, or the halves would part or overlap.
    /// </summary>
    private static Drawing Lap()
    {
        var silk = Bokashi("#7a4aa6", "#4e2a78") + Weaves.Chrysanthemums(Shell, Gold);
        return Shape("0,-96! 90,-104 180,-84 236,-46! 226,-8 170,10! 60,14 0,0!", silk, 3.6,
            Cloth.Folds("40,-70 120,-50! 214,-44|30,-30 100,-16! 190,-10|110,-90 160,-66! 200,-62")).Paired();
    }

    /// <summary>
    /// The shade and one fold start from the outline's own corner at (246, -132), and the dark trim
    /// repeats the first five points of the red opening, so these must be moved together. The hand
    /// follows the opening and seems to come out of it.
    /// </summary>
    private static Drawing RestingArm(Fill robe) =>
    [
        Shape("76,-288! 126,-272! 190,-190 246,-132! 330,-34! 350,4! 270,8! 204,-60! 130,-104! 96,-170", robe, 3.8,
            Flat("246,-132! 214,-110! 290,6! 350,6!", Bark.Thin(.24))
                + Cloth.Folds("112,-250 140,-180! 200,-128|104,-200 126,-146! 160,-122|246,-132 214,-110! 284,0|256,-96 316,0",
                    3.4)),
        Shape("150,-118! 180,-124 204,-100! 226,-40 262,8! 216,-6 180,-60", Vermilion, 3,
            Line("150,-118! 180,-124 204,-100! 226,-40 262,8", 12, Night)),
        Hands.Open().Scaled(1.25, .95).Turned(44).Mirrored().At(168, -94),
        Motifs.Crest(22, Crimson, Shell).At(154, -200),
    ];

    /// <summary>
    /// The forearm is one path drawn twice, dark at 30 and then skin at 25, which leaves an even
    /// dark edge. The fan comes before the hand at almost the same spot, so that the fingers close
    /// over its handle. As in the other arm, the shade repeats the outline's corner, here (-176,
    /// -222).
    /// </summary>
    private static Drawing RaisedArm(Fill robe) =>
    [
        Shape("-74,-288! -122,-272! -176,-222! -250,-240! -276,-150 -322,-40! -346,4! -250,6! -170,-70! -108,-130! -92,-200",
            robe, 3.8,
            Flat("-176,-222! -170,-160! -236,6! -200,-40! -130,-120!", Bark.Thin(.24))
                + Cloth.Folds("-176,-222 -168,-160! -240,0|-110,-250 -128,-180! -150,-110|-206,-200 -210,-140! -280,-4", 3.4)),
        Shape("-250,-242! -226,-206 -244,-130 -300,-50! -278,-140", Vermilion, 3,
            Line("-250,-242! -226,-206 -244,-130 -300,-50", 11, Night)),
        Ribbon("-244,-196 -262,-226 -272,-246", _ => 30, Sumi) + Ribbon("-244,-196 -262,-226 -272,-246", _ => 25, Skin),
        Fans.Open().Turned(-16).At(-274, -252),
        Hands.Grip().Scaled(1.2).Turned(-104).At(-274, -250),
        Motifs.Crest(22, Crimson, Shell).At(-134, -206),
    ];

    /// <summary>The tall cap of lacquered gauze, about the neck like the head under it.</summary>
    private static Drawing Cap() =>
    [
        Shape("34,-86! 33,-116 20,-146 -2,-168 -32,-172 -48,-150 -45,-108 -37,-72! -4,-88",
            Bokashi(Lacquer.Lighter(.2), Sumi).Across + Weaves.Hail(Ash.Thin(.5)), 2.6,
            Ink("16,-140 4,-126! 20,-108|-12,-162 -24,-134 -18,-100", 1.8, Ash) + Line("36,-89 -4,-91 -38,-75", 6, Gold)),
        Line("-10,-86 -7,-40 2,-12 22,-1", 1.6, Lacquer),
    ];
}
