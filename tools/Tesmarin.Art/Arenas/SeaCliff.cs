/*
 * Paints a gale on a rocky coast as one Drawing, with a breaking wave on the right and a pine on a
 * cliff at the left. Draw lists the layers from the sky to the foreground, and later ones cover
 * the feet of earlier ones. Much of the water is laid out from the left and then mirrored at 1920,
 * so a point given as x lands at 1920 - x.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A gale on the coast: a great wave rears over a rock shelf, and a pine clings to the cliff across from it.</summary>
internal static class SeaCliff
{
    private static readonly Pigment Air = "#ecdcb8", Basalt = "#7a6a62";

    public static Drawing Draw() => [Heavens(), Offing(), Rollers(), GreatWave(), Cliff(), Shelf(), Backwash(), Seabirds()];

    /// <summary>
    /// The clouds shrink to the right through 520 - foot.X * .3, which gives 364 at x 520, 250 at
    /// 900 and 136 at 1280.
    /// </summary>
    private static Drawing Heavens() =>
    [
        Sky.Wiped(640, (0, "#3a3a44"), (.2, "#8a8078"), (.45, "#dcc49c"), (.75, Air), (1, "#b9ada0")),
        Each((Outline)"520,630 900,640 1280,636", foot =>
            Mist.Thunderhead(620, 520 - foot.X * .3, "#f6ecd2", "#c4ae98").At(foot)).Faded(.8),
    ];

    /// <summary>
    /// The pieces of the islet are fitted by hand. The large crag rises from 648 by 170 to about
    /// 478, where the pine stands at 484, and the rope from 888,530 ends at 1000,570 beside the
    /// small crag. Moving one means moving the others.
    /// </summary>
    private static Drawing Offing() =>
    [
        Surf.Swell(616, 16, "#7fa4b8", Asagi),
        Surf.Swell(634, 22, "#6f9ab4", Asagi),
        Rocks.Crag(130, 170, Basalt).Tinted(Air.Thin(.35)).At(860, 648),
        Rocks.Crag(70, 84, Basalt).Tinted(Air.Thin(.35)).At(1010, 646),
        Pines.Tree(70, -.5).Tinted(Air.Thin(.3)).At(856, 484),
        Temple.SacredRope("0,0 50,36 112,40", 4).At(888, 530),
        Boats.Ship().Scaled(.26).Turned(-12).At(1140, 650),
    ];

    /// <summary>
    /// The swells grow taller as they come nearer, from 32 to 90, and the tint is laid once over
    /// the whole group.
    /// </summary>
    private static Drawing Rollers() => Drawing.Layers(
    [
        Surf.Swell(664, 32, "#6f9ab4", "#b9d2cc"),
        Surf.Swell(704, 46, "#5f8fb0", "#b9d2cc"),
        Surf.Swell(760, 66, Hanada, "#b9d2cc"),
        Surf.Swell(836, 90, Hanada, Asagi),
    ]).Tinted(Air.Thin(.2)).Mirrored().At(1920, 0);

    /// <summary>
    /// The spindrift isn't mirrored, so its 1400 is a true picture position. It belongs near the
    /// tip of the large breaker, which is written as 590 and lands at 1330.
    /// </summary>
    private static Drawing GreatWave() =>
    [
        Surf.Breaker("-260,800 -160,480 0,220 220,110 440,130 590,230", "560,880 330,740 250,540 290,370 420,270 580,250", 84)
            .Mirrored().At(1920, 0),
        Surf.Breaker("-200,900 -80,760 60,650 190,620 270,660", "420,900 260,860 190,790 200,710 264,672", 56)
            .Mirrored().At(1920, 0),
        Surf.Spindrift(340, 240, 170, 4.5).At(1400, 330),
    ];

    /// <summary>
    /// The turf follows the limb so that it covers the roots, and the pads cover the joints of the
    /// boughs. The foam comes last and hides where the rock meets the sea.
    /// </summary>
    private static Drawing Cliff()
    {
        Outline face = "-20,250 110,240 230,280 290,340 240,420 250,520 190,600 220,700 300,770 330,860 -20,880";
        return
        [
            Rocks.Cliff(face.Angular, Basalt, 96),
            Pines.Bough("150,180 260,200 380,190 520,220", 26, 170),
            Boughs.Limb("60,270 70,240 140,180 250,110 400,70", 64, 20),
            Pines.Pad(240).At(250, 100) + Pines.Pad(220).At(430, 80) + Pines.Pad(200).At(70, 150),
            Rocks.Turf("-20,246 110,236 230,276 292,340", 66),
            Grasses.Verge("-20,240 110,232 230,270", 40, 28),
            Surf.Boil(80, 50).At(290, 822),
        ];
    }

    /// <summary>
    /// The dark rectangle fills the sheet from 900 to the bottom, so that nothing drawn earlier
    /// shows below the uneven front of the ledge.
    /// </summary>
    private static Drawing Shelf() =>
    [
        Surf.Boil(200, 44).At(1640, 836),
        Rect(0, 900, 1920, 180, Night),
        Ledges.Shelf("-20,820 200,826 300,842 620,834 700,846 1040,842 1120,832 1420,844 1700,836 1940,846",
            "-20,976 260,984 380,960 640,974 900,962 1260,982 1560,970 1700,946 1940,950", 70, "#b09a80"),
        Rocks.Boulder(250, 150, Basalt).At(50, 950),
    ];

    private static Drawing Backwash() =>
    [
        Surf.Swell(1070, 70, Indigo, Hanada).Mirrored().At(1920, 0),
        Surf.Boil(90, 60).At(1850, 1030),
        Rocks.Boulder(240, 110, Basalt.Darker(.3)).At(1850, 1096),
    ];

    private static Drawing Seabirds() => Birds.Skein("640,300 780,230 900,270 1040,210 1140,260", 8, .8, Lacquer);
}
