/*
 * Paints seven pages, named chapter-0 to chapter-6 by the number given to Page. Page shrinks a
 * whole scene to the page's height, shifts it left and lays the players over it. It then cuts the
 * result at 886 and covers that edge with one pearl and two gilded clouds. Players are placed in
 * the page's coordinates, after the shrinking, so a change of left moves the scene but not them.
 */
using Tesmarin.Art.Arenas;
using Tesmarin.Art.Scenery;
using static Tesmarin.Art.Places.Players;

namespace Tesmarin.Art.Places;

/// <summary>The paintings of the story's scroll, one a page. Each loses itself in gold cloud where the writing begins.</summary>
internal static class Chapters
{
    /// <summary>
    /// Height must stay a fractional type: Height / 1080 gives about .572, where whole numbers
    /// would give 0 and the scene would vanish.
    /// </summary>
    private const float Width = 948, Height = 618;

    /// <summary>
    /// A scene 1920 wide comes to about 1098 on the page, so left may grow to about 212 before its
    /// right edge shows inside the cut at 886.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Page(0, Shore.Draw, 20, () => Hero(Pauper, Standing).Scaled(.76).At(250, 590)),
        Page(1, TempleSteps.Draw, 40, () =>
            [Foe(11, Standing).Scaled(.66).At(680, 540), Hero(Drifter, Brooding).Scaled(.66).At(296, 560)]),
        Page(2, Moor.Draw, 110, () => Hero(Retainer, Barring).Scaled(.86).At(310, 716)),
        Page(3, WarCamp.Draw, 110, () => Hero(Householder, Standing).Scaled(.86).At(230, 720)),
        Page(4, VillageAtNight.Draw, 190, () => [Rising(), Hero(General, Commanding).Scaled(.6).At(440, 592)]),
        Page(5, ThroneHall.Draw, 70, () =>
            [Foe(29, Beaten).Scaled(.6).At(620, 552), Hero(General, Standing).Scaled(.68).At(220, 590)]),
        Page(6, CastleYard.Draw, 20, () => Hero(General, Standing).Scaled(.7).At(260, 600)),
    ];

    private static Drawing Rising() =>
    [
        Lanterns.Glow(340, .7).At(210, 430),
        Fixtures.Crowd(130, 26).Scaled(1.3).At(210, 490),
        Each((Outline)"76,400 160,412 250,398 330,410", torch =>
            (Lanterns.Glow(70) + Line("0,0 -12,80", 5, Bark) + Fire.Blaze("-10,8 10,8", 84, 4)).Scaled(.66).At(torch)),
    ];

    /// <param name="left">How much of the place is cut off left of the picture.</param>
    private static Picture Page(int page, Func<Drawing> place, double left, Func<Drawing> players) =>
        MapAlbum.Illustration($"chapter-{page}", Width, Height, () =>
        [
            (place().Scaled(Height / 1080).At(-left, 0) + players()).Inside(Contours.Rectangle(0, 0, 886, Height)),
            GoldClouds.Pearl("800,90 900,90 914,200 904,330 916,440 900,560 760,560 770,510 830,470 860,400 "
                + "850,310 864,230 830,160"),
            GoldClouds.Gilded("600,-30 910,-30 928,50 922,112 880,140 810,120 750,94 690,82 670,50 610,24"),
            GoldClouds.Gilded("880,506 922,526 924,580 916,650 570,650 570,610 640,592 720,586 756,556 820,546"),
        ]);
}
