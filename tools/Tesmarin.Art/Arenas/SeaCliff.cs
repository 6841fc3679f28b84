using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A gale on the coast: a great wave rears over a rock shelf, and a pine clings to the cliff across from it.</summary>
internal static class SeaCliff
{
    private static readonly Pigment Air = "#ecdcb8", Basalt = "#7a6a62";

    public static Drawing Draw() => [Heavens(), Offing(), Rollers(), GreatWave(), Cliff(), Shelf(), Plovers()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(640, (0, "#3a3a44"), (.2, "#8a8078"), (.45, "#dcc49c"), (.75, Air), (1, "#b9ada0")),
        Mist.Cloud(1000, 300, "#f6ecd2", "#c9b49c").At(820, 590),
    ];

    private static Drawing Offing() =>
    [
        Water.Lake(610, 860, Bokashi("#7fa4b8", Asagi, "#8fb4c0", Hanada)),
        Rocks.Crag(130, 170, Basalt).Tinted(Air.Thin(.35)).At(860, 648),
        Rocks.Crag(70, 84, Basalt).Tinted(Air.Thin(.35)).At(1010, 646),
        Pines.Tree(70, -.5).Tinted(Air.Thin(.3)).At(856, 484),
        Temple.SacredRope("0,0 50,36 112,40", 4).At(888, 530),
        Surf.Boil(60, 20).At(860, 636),
        Surf.Boil(36, 16).At(1010, 638),
        Boats.Ship().Scaled(.2).Turned(-9).At(1160, 630),
    ];

    private static Drawing Rollers() =>
    [
        Rank(690, .42, 7).Tinted(Asagi.Thin(.55)),
        Rank(770, .66, 5).Tinted(Asagi.Lighter(.3).Thin(.45)),
        Rank(866, .95, 4).Tinted(Asagi.Lighter(.3).Thin(.25)),
    ];

    private static Drawing Rank(double level, double size, int count) => Times(count, i =>
        Surf.Breaker("-330,10 -190,-30 -80,-104 10,-136 76,-112", "240,10 90,-8 22,-46 24,-88 72,-106", 38)
            .Scaled(-size * Between(.9, 1.2), size * Between(.7, 1.05)).At(200 + (i + Between(.1, .6)) * 1640 / count, level + Spread(8)));

    private static Drawing GreatWave() =>
    [
        Surf.Breaker("-260,800 -160,480 0,220 220,110 440,130 590,230", "560,880 330,740 250,540 290,370 420,270 580,250", 84).Mirrored().At(1920, 0),
        Surf.Breaker("-200,900 -80,760 60,650 190,620 270,660", "420,900 260,860 190,790 200,710 264,672", 56).Mirrored().At(1920, 0),
        Surf.Spindrift(340, 240, 170, 4.5).At(1400, 330),
    ];

    private static Drawing Cliff()
    {
        Outline face = "-20,250 110,240 230,280 290,340 240,420 250,520 190,600 220,700 300,770 330,860 -20,880";
        return
        [
            Rocks.Cliff(face.Angular, Basalt, 96),
            Pines.Bough("150,180 260,200 380,190 520,220", 26, 170),
            Boughs.Limb("60,290 70,240 140,180 250,110 400,70", 64, 20),
            Pines.Pad(240).At(250, 100) + Pines.Pad(220).At(430, 80) + Pines.Pad(200).At(70, 150),
            Rocks.Turf("-20,246 110,236 230,276 292,340", 66),
            Surf.Boil(130, 52).At(300, 812),
        ];
    }

    private static Drawing Shelf()
    {
        Outline edge = "-20,820! 200,826! 300,842! 620,834! 700,846! 1040,842! 1120,832! 1420,844! 1700,836! 1780,850! 1940,842!";
        return
        [
            Surf.Boil(260, 50).At(1620, 832),
            Surf.Boil(120, 40).At(960, 838),
            Ground.Bank(edge, Bokashi((0, "#9c8c7c"), (.14, "#d6c2a0"), (.5, "#b89f80"), (1, "#4a4048")), Lacquer, 4),
            Each<Outline>(["-20,936 260,950 380,940 640,972 720,968", "1940,950 1700,944 1560,972 1260,966 1180,986", "-20,1030 300,1020 480,1046 900,1036 1300,1054 1600,1024 1940,1036"], step =>
                Flat(Ground.Strip(step.Angular, [step[0], .. step.Skip(1).SkipLast(1).Select(knot => knot + (6, Between(14, 26))), step[^1]]), Lacquer.Thin(.35)) + Ink(step.Angular, 4, Lacquer)),
            Rocks.Boulder(280, 170, Basalt.Darker(.2)).At(60, 1010),
            Rocks.Boulder(160, 80, Basalt.Darker(.2)).At(220, 1084),
            Surf.Boil(100, 60).At(1880, 930),
            Rocks.Boulder(300, 150, Basalt.Darker(.2)).At(1850, 1070),
        ];
    }

    private static Drawing Plovers() => Birds.Skein("640,300 780,230 900,270 1040,210 1140,260", 8, .8, Lacquer);
}
