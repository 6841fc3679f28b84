/*
 * Draws the title's hero as three separate pictures: the body, the cloak and the hair. Body stacks
 * the parts from Figure between a scabbard behind and a sword hand in front, then lays a tint over
 * the figure. The parts share one set of coordinates with the neck at the origin, so a shift in
 * one opens a gap at its neighbours. Cloak and Hair have origins of their own, at the shoulders
 * and the knot, and do not use Figure.
 */
using Tesmarin.Art.Figures;

namespace Tesmarin.Art.Places;

/// <summary>
/// The hero of the title, one foot on a rock and his face to the wind. His neck is on the origin and his heel 590 below.
/// </summary>
internal static class Wanderer
{
    private static readonly Pigment Kimono = "#e9e2cf", Hakama = "#27324f";

    /// <summary>
    /// The scabbard comes first and so lies behind the figure, and the sword hand comes last, in
    /// front of it and untouched by the tint.
    /// </summary>
    public static Drawing Body()
    {
        // Kept in a variable because it is used twice, once as the drawing and once as the mask
        // that holds the tint inside his outline.
        var figure = Figure();
        // Night fades out from the left and vermilion comes in on the right. Both are at zero
        // strength between .5 and .6, which is x -10 to 28 of the 380 units that start at -200, so
        // the two colours do not mix in the middle.
        var sunrise = Rect(-200, -120, 380, 720,
            Bokashi((0, Night.Thin(.3)), (.5, Night.Thin(0)), (.6, Vermilion.Thin(0)), (1, Vermilion.Thin(.14))).Across);
        return Katanas.Scabbards[1].Draw(330).Turned(-20).At(26, 186) + figure + sunrise.Through(figure) + SwordHand();
    }

    /// <summary>Flies from his shoulders, which are on the origin.</summary>
    public static Drawing Cloak()
    {
        // The ragged lower edge, running from the far tip at the left back toward the body.
        Outline hem = "-420,-26! -384,22 -338,52! -372,74 -408,124! -340,132 -296,160! -312,206 -300,262! -250,240 -196,252! "
            + "-170,300! -110,286";
        // Goes out along the top edge, back along the hem and up to the shoulder. The hem has to
        // keep its order, far tip first, or the outline would cross itself.
        Outline cloth = [.. (Outline)"14,-14! -40,-10 -104,22 -190,34 -270,4 -346,-4", .. hem, (-40, 240), (0, 150, true)];
        // Four folds, parted by bars. They are inked three times below, so that shadow, light and
        // line stay together when a fold is moved.
        Strokes folds = "-36,6 -110,52 -200,68 -280,46 -338,52|-40,36 -110,104 -200,138 -250,140 -296,160|-44,80 -96,180 "
            + "-150,230 -196,252";
        // The gold piece goes under the blue cloth and shows where it reaches past the hem, as at
        // (-240, 304), where the hem is near 246. On the cloth, the waves are seen through a faded
        // copy of the same outline. Then the folds get a broad dark stroke 17 lower, a lighter one
        // 9 higher and the thin line on top.
        return
        [
            Shape("-200,60! -330,30 -396,48! -380,90 -350,150 -362,206! -310,214 -262,256 -240,304! -180,284 -100,260!",
                Bokashi(Gold, Ochre), 3,
                Ink("-300,150 -330,186 -362,206|-210,240 -226,276 -240,304", 2.4)),
            Shape(cloth, Bokashi(Night, Indigo, Indigo.Mix(Hanada, .5)).Along((1, 0), (0, .9)), 4,
            [
                Flat(cloth, Textiles.Waves(Indigo, Asagi, 1.1))
                    .Through(Flat(cloth, Fade(Sumi, 0, .9, .45, .9).Along((1, 0), (.1, .8)))),
                Ink(folds, 40, Night.Thin(.55)).At(0, 17),
                Ink(folds, 14, Hanada.Thin(.5)).At(0, -9),
                Ink(folds, 3.6) + Ink("-250,30 -330,20 -396,-6|-220,92 -310,96 -390,118|-190,170 -250,204 -292,250", 2.4),
                Ink("-30,-6 -104,27 -190,39 -270,9 -346,1 -410,-20", 6, Peach.Thin(.8)),
            ]),
        ];
    }

    /// <summary>His tail of hair and the ends of its cord, from the knot.</summary>
    public static Drawing Hair() =>
    [
        Cord("-4,4 -36,26 -76,24 -116,44|-4,4 -28,36 -56,48 -84,74", 3, Shell),
        Shape("6,-4! -8,-24 -40,-28 -80,-12 -120,-14 -156,-28! -130,-4! -168,4! -126,12! -144,28! -96,22 -56,8 -24,2 -4,10!",
            Sumi, 1.5,
            Ink("-8,-14 -40,-19 -84,-3 -130,-6|-14,-6 -48,-7 -90,10 -132,8", 1.3, Steel.Darker(.4))),
        Ink("-30,-26 -76,-24 -120,-28 -150,-44|-80,-8 -136,-8 -184,-18|-90,12 -136,16 -176,20|-50,6 -90,30 -126,42", 3),
        Cord("-5,-9 5,5|-9,-6 1,8", 3, Shell),
    ];

    /// <summary>
    /// Runs from back to front. The feet precede the trousers, which hide the ankles, and the head
    /// precedes the collar, which hides the neck. One foot is at 528 and the other at 590, so the
    /// raised one stands 62 higher. The gripping hand has the same turn of -20 as the scabbard in
    /// Body and lies nearly on its line, so move the two together.
    /// </summary>
    private static Drawing Figure() =>
    [
        FarArm(),
        Foot().Scaled(1.15).At(-90, 590) + Foot().Scaled(1.15).Turned(3).At(116, 528),
        Trousers(),
        Chest(),
        Heads.Head(Faces.Hero, Expression.Calm).Turned(-5).At(2, -4),
        Collar(),
        Sash(),
        Cord("-52,14 -30,34 0,44 26,40 48,24", 3, Gold) + Motifs.Tassel(Gold).Turned(24).At(4, 44),
        Hands.Grip().Turned(-20).At(62, 174),
        NearArm(),
    ];

    /// <summary>
    /// The raised leg is drawn first and the straight one laps over it below the sash. Their hems
    /// end near 510 and 570, low enough to cover the tops of the feet that Figure places.
    /// </summary>
    private static Drawing Trousers()
    {
        // One fill serves both legs, so their stripes and shading agree.
        var cloth =
            Bokashi(Hakama.Lighter(.12), Hakama.Darker(.2)) + Textiles.Stripes(3, 6, Clear, Clear, Clear, Asagi.Thin(.22));
        // On the second leg, the pale strokes repeat the first three dark creases from 5 to 11
        // units farther right, which gives those pleats a lit edge.
        return
        [
            Shape("-10,190! 48,186! 96,238 150,290 166,330! 160,410 158,500! 132,504! 126,511! 96,502! 88,508! 56,496 22,478! "
                + "46,436 44,384! -10,350!", cloth, 3.6,
                Flat("0,290! 70,330 100,372! 80,440 74,520! 0,520!", Sumi.Thin(.35))
                    + Ink("54,226 100,268 144,304", 12, Hanada.Thin(.3))
                    + Ink("40,206 96,272 140,318! 132,410 130,504|22,214 70,290 112,342! 104,420 96,502|150,292 128,306 110,304",
                        2.8)),
            Shape("-46,186! 30,192! 46,290 36,396! 6,470 -28,562! -60,560! -66,570! -100,562! -108,568! -140,552! -150,558! "
                + "-184,540 -216,512! -166,476 -122,404! -86,310 -66,240", cloth, 3.6,
                Flat("-46,186! -28,190! -62,360 -136,560! -240,560! -120,380", Sumi.Thin(.35))
                + Ink("-24,200 -52,350 -140,552|-6,202 -20,360 -100,562|12,204 10,370 -60,560|-84,350 -118,450 -186,520", 3)
                + Ink("-19,200 -46,350 -129,552|-1,202 -14,360 -89,562|17,204 16,370 -53,564", 1.4, Asagi.Thin(.5))),
        ];
    }

    /// <summary>
    /// The sole is at the origin and the toes point right, so Figure can scale the foot and then
    /// place it by the ground it stands on.
    /// </summary>
    private static Drawing Foot() =>
    [
        Shape("-20,-44! 14,-44! 18,-26 44,-15 58,-11 58,-4! -24,-4! -24,-20", Bokashi(Silk, Shell), 2.6),
        Shape("-28,-5! 62,-5! 63,2! -28,2!", Ochre, 2.2),
        Cord("44,-6 24,-22 -4,-6|-22,-24 0,-27 20,-24", 2.2, Wood),
    ];

    /// <summary>
    /// Ends at 180, behind the sash, which covers the join with the trousers at about 190.
    /// </summary>
    private static Drawing Chest() =>
        Shape("-24,-10! 22,0! 50,22 62,70 54,130 44,180! -44,180! -54,110 -58,30", Robe(), 3.4,
            Flat("-60,0! -20,60 -14,130 10,180! -60,180!", Indigo.Thin(.25))
                + Ink("40,120 20,150 14,176|50,140 36,160 34,178|0,130 -8,156 -4,178", 2.2));

    /// <summary>
    /// Bare skin first, then the two bands. The second band covers the lower end of the first, and
    /// its own end at 174 goes under the sash.
    /// </summary>
    private static Drawing Collar() =>
    [
        Flat("-14,0! 22,-2! 28,30 22,66! 0,36", Skin) + Ink("2,22 14,28 24,24", 1.3, Bark),
        Shape("-27,-20! -14,6 8,38 30,66! 18,80! -6,50 -26,20 -38,-2!", Indigo, 2.4, Ink("-25,-15 -12,11 8,42 26,68", 3, Shell)),
        Shape("21,-6! 34,2 42,40 28,96 4,174! -12,174! 14,92 27,38", Indigo, 2.4, Ink("24,0 29,38 17,90", 3, Shell)),
    ];

    /// <summary>
    /// The two hanging ends start at 192, and the knot comes last to cover their tops.
    /// </summary>
    private static Drawing Sash() =>
    [
        Shape("-48,168! 0,174 48,166! 50,196! 0,204 -50,198!", Bokashi(Vermilion, Crimson), 2.8,
            Ink("-48,180 0,187 48,178", 1.6)),
        Shape("18,192! 8,230 -16,268! -2,276! 20,236 26,194!", Vermilion, 2.2),
        Shape("24,192! 30,226 22,256! 36,258! 41,224 32,192!", Crimson, 2.2),
        Shape("14,180 30,177 35,194 18,199", Vermilion, 2.2),
    ];

    /// <summary>
    /// The skin goes under the sleeve, so that the arm comes out of its opening.
    /// </summary>
    private static Drawing FarArm() =>
    [
        Shape("96,118! 114,130! 98,158 76,176! 60,162!", Skin, 2.6),
        Shape("40,14! 66,30 94,74 122,116! 104,142 84,150! 60,176 30,170!", Robe(), 3.2,
            Flat("30,14! 70,70 76,130 84,180! 30,180!", Indigo.Thin(.3)) + Ink("66,50 82,96 104,118|74,110 84,148", 2.2)),
    ];

    /// <summary>
    /// The wrappings are repeated every 8 units down from 204 and slope by 5. They run from -98 to
    /// -60, a little past both sides of the forearm, and are handed to its shape as inner drawing.
    /// The sleeve then covers the upper end of the arm.
    /// </summary>
    private static Drawing NearArm() =>
    [
        Shape("-88,160! -54,166! -64,206 -70,240! -92,238! -94,200", Skin, 2.6,
            Steps(204, 240, 8, y => Cord([(-98, y), (-60, y + 5)], 5, Washi))),
        Shape("-34,2! -62,16 -84,60 -112,110 -166,150! -176,190 -156,222! -112,206 -90,184! -44,186! -26,120 -18,56", Robe(), 3.6,
            Flat("-60,60! -84,130 -90,184! -156,230! -190,170! -110,120", Indigo.Thin(.25))
            + Line("-156,222! -112,206 -90,184! -44,186!", 14, Indigo)
            + Motifs.Crest(17, Indigo, Shell).At(-56, 78)
            + Ink("-70,44 -80,116 -90,182|-82,84 -112,146 -156,186|-34,90 -48,130 -46,160|-98,150 -118,180 -140,204", 2.4)),
    ];

    /// <summary>
    /// Sword and hand are joined before they are turned, so the grip stays on the hilt. Mirroring
    /// comes after the turn and therefore reverses its direction as well.
    /// </summary>
    private static Drawing SwordHand() => (Katanas.Tiers[1].Draw() + Hands.Grip()).Turned(38).Mirrored().At(-84, 250);

    /// <summary>
    /// Shared by the chest and both sleeves, which have to look like one garment.
    /// </summary>
    private static Fill Robe() => Bokashi(Shell, Kimono) + Textiles.Hemp(Hanada.Thin(.6), .8, 10);
}
