using Tesmarin.Art.Figures.Heads;
using Tesmarin.Art.Figures.Weapons;

namespace Tesmarin.Art.Places.Splash;

/// <summary>The hero of the title, one foot on a rock and his face to the wind. His neck is on the origin and his heel 590 below.</summary>
internal static class Wanderer
{
    private static readonly Pigment Kimono = "#e9e2cf", Hakama = "#27324f";

    public static Drawing Body() =>
    [
        Katanas.Scabbards[1].Draw(330).Turned(-20).At(26, 186),
        FarArm(),
        Foot().At(-84, 590) + Foot().Turned(-4).At(122, 532),
        Trousers(),
        Chest(),
        Heads.Head(Faces.All[0], Expression.All[0]).Turned(-5).At(2, -4),
        Collar(),
        Sash(),
        Hands.Grip().Turned(-20).At(64, 172),
        NearArm(),
    ];

    /// <summary>Flies from his shoulders, which are on the origin.</summary>
    public static Drawing Cloak()
    {
        Outline cloth = "10,-10! -50,-6 -130,26 -220,30 -310,6 -392,22! -352,62 -372,108! -322,140 -346,204! -280,222 -262,290! "
            + "-196,282 -140,330! -80,290 -10,200!";
        Strokes folds = "-50,14 -170,70 -290,84 -372,108|-50,40 -150,130 -260,172 -346,204|-46,70 -120,180 -200,250 -262,290|"
            + "-40,120 -84,240 -140,330";
        Outline hem = "-392,22! -352,62 -372,108! -322,140 -346,204! -280,222 -262,290! -196,282 -140,330! -80,290";
        return
        [
            Shape("-200,40! -330,60 -398,70! -376,120 -384,168! -330,196 -312,262! -250,270 -210,326! -130,300 -60,200!", Bokashi(Gold, Ochre), 3),
            Shape(cloth, Bokashi(Night, Indigo, Hanada).Along((1, 0), (0, .9)), 4,
            [
                Flat(cloth, Textiles.Waves(Indigo, Asagi, 1.1)).Through(Flat(cloth, Fade(Sumi, 0, .9, .45, .9).Along((1, 0), (.1, .8)))),
                Ink(folds, 26, Night.Thin(.5)).At(0, 12),
                Line(hem, 13, Washi),
                Ink(folds, 3.4),
                Motifs.Crest(34, Shell, Night).Skewed(-.15, 0).At(-190, 112),
            ]),
        ];
    }

    /// <summary>His tail of hair and the ends of its cord, from the knot.</summary>
    public static Drawing Hair() =>
    [
        Cord("-4,4 -36,26 -76,24 -116,44|-4,4 -28,36 -56,48 -84,74", 3, Shell),
        Shape("6,-4! -8,-24 -40,-28 -80,-12 -120,-14 -156,-28! -130,-4! -168,4! -126,12! -144,28! -96,22 -56,8 -24,2 -4,10!", Sumi, 1.5,
            Ink("-8,-14 -40,-19 -84,-3 -130,-6|-14,-6 -48,-7 -90,10 -132,8", 1.3, Steel.Darker(.4))),
        Cord("-5,-9 5,5|-9,-6 1,8", 3, Shell),
    ];

    private static Drawing Trousers()
    {
        var cloth = Bokashi(Hakama.Lighter(.12), Hakama.Darker(.2)) + Textiles.Stripes(3, 6, Clear, Clear, Clear, Asagi.Thin(.22));
        return
        [
            Shape("-10,190! 48,186! 96,238 150,290 166,330! 160,410 158,500! 116,510 76,500 44,508! 56,440 52,384! -10,350!", cloth, 3.6,
                Flat("0,290! 70,330 100,372! 80,440 74,520! 0,520!", Sumi.Thin(.35))
                + Ink("40,206 96,272 140,318! 132,410 130,504|22,214 70,290 112,342! 104,420 96,502|150,292 128,306 110,304", 2.8)),
            Shape("-46,186! 30,192! 44,290 30,400 -6,490 -30,562! -80,568 -130,552 -184,556! -150,490 -110,400 -78,290", cloth, 3.6,
                Flat("-46,186! -28,190! -62,360 -136,560! -200,560! -120,380", Sumi.Thin(.35))
                + Ink("-24,200 -52,350 -136,552|-6,202 -20,360 -96,562|12,204 10,370 -60,564", 3)
                + Ink("-19,200 -46,350 -129,552|-1,202 -14,360 -89,562|17,204 16,370 -53,564", 1.4, Asagi.Thin(.5))),
        ];
    }

    private static Drawing Foot() =>
    [
        Shape("-20,-44! 14,-44! 18,-26 44,-15 58,-11 58,-4! -24,-4! -24,-20", Bokashi(Silk, Shell), 2.6),
        Shape("-28,-5! 62,-5! 63,2! -28,2!", Ochre, 2.2),
        Cord("44,-6 24,-22 -4,-6|-22,-24 0,-27 20,-24", 2.2, Wood),
    ];

    private static Drawing Chest() =>
        Shape("-24,-10! 22,0! 50,22 62,70 54,130 44,180! -44,180! -54,110 -58,30", Robe(), 3.4,
            Flat("-60,0! -20,60 -14,130 10,180! -60,180!", Indigo.Thin(.25)) + Ink("40,120 20,150 14,176|50,140 36,160 34,178|0,130 -8,156 -4,178", 2.2));

    private static Drawing Collar() =>
    [
        Flat("-14,0! 22,-2! 28,30 24,70! 0,36", Skin) + Ink("2,22 14,28 24,24", 1.3, Bark),
        Shape("21,-6! 33,4 40,40 30,86! 20,68! 27,36", Indigo, 2.2),
        Shape("-27,-20! -14,6 10,42 36,96 46,140! 38,170! 22,104 -4,52 -26,20 -38,-2!", Indigo, 2.4, Ink("-25,-15 -12,11 10,46 34,98", 3, Shell)),
    ];

    private static Drawing Sash() =>
    [
        Shape("-48,168! 0,174 48,166! 50,196! 0,204 -50,198!", Bokashi(Vermilion, Crimson), 2.8, Ink("-48,180 0,187 48,178", 1.6)),
        Shape("18,192! 8,230 -16,268! -2,276! 20,236 26,194!", Vermilion, 2.2) + Shape("24,192! 30,226 22,256! 36,258! 41,224 32,192!", Crimson, 2.2),
        Shape("14,180 30,177 35,194 18,199", Vermilion, 2.2),
    ];

    private static Drawing FarArm() =>
    [
        Shape("96,118! 114,130! 98,158 76,176! 60,162!", Skin, 2.6),
        Shape("40,14! 66,30 94,74 122,116! 104,142 84,150! 60,176 30,170!", Robe(), 3.2,
            Flat("30,14! 70,70 76,130 84,180! 30,180!", Indigo.Thin(.3)) + Ink("66,50 82,96 104,118|74,110 84,148", 2.2)),
    ];

    private static Drawing NearArm() =>
    [
        Katanas.Tiers[1].Draw().Turned(38).Mirrored().At(-84, 250),
        Shape("-88,160! -54,166! -64,206 -70,240! -92,238! -94,200", Skin, 2.6, Steps(204, 240, 8, y => Cord([(-98, y), (-60, y + 5)], 5, Washi))),
        Hands.Grip().Turned(38).Mirrored().At(-84, 250),
        Shape("-34,2! -62,16 -84,60 -112,110 -166,150! -176,190 -156,222! -112,206 -90,184! -44,186! -26,120 -18,56", Robe(), 3.6,
            Flat("-60,60! -84,130 -90,184! -156,230! -190,170! -110,120", Indigo.Thin(.25))
            + Line("-156,222! -112,206 -90,184! -44,186!", 14, Indigo)
            + Ink("-54,44 -74,116 -90,182|-82,84 -112,146 -156,186|-34,90 -48,130 -46,160|-98,150 -118,180 -140,204", 2.4)),
    ];

    private static Fill Robe() => Bokashi(Shell, Kimono) + Textiles.Hemp(Hanada.Thin(.6), .8, 10);
}
