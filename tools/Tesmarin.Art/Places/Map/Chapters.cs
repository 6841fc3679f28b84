using Tesmarin.Art.Arenas;
using Tesmarin.Art.Scenery;
using static Tesmarin.Art.Places.Players;

namespace Tesmarin.Art.Places;

/// <summary>The paintings of the story's scroll, one a page. Each loses itself in gold cloud where the writing begins.</summary>
internal static class Chapters
{
    private const float Width = 990, Height = 618;

    public static IEnumerable<Picture> Pictures =>
    [
        Page(0, Shore.Draw, 20, () => Hero(Pauper, Standing).Scaled(.76).At(250, 590)),
        Page(1, TempleSteps.Draw, 40, () =>
            [Foe(11, Standing).Scaled(.66).At(700, 560), Hero(Drifter, Brooding).Scaled(.68).At(230, 570)]),
        Page(2, Moor.Draw, 110, () => Hero(Retainer, Barring).Scaled(.95).At(400, 730)),
        Page(3, WarCamp.Draw, 110, () => Hero(Householder, Standing).Scaled(.86).At(230, 720)),
        Page(4, VillageAtNight.Draw, 60, () => [Rising(), Hero(General, Triumphant).Scaled(.68).At(650, 620)]),
        Page(5, ThroneHall.Draw, 70, () =>
            [Foe(29, Beaten).Scaled(.6).At(700, 560), Hero(General, Triumphant).Scaled(.66).At(290, 600)]),
        Page(6, CastleYard.Draw, 20, () => Hero(General, Standing).Scaled(.7).At(260, 600)),
    ];

    private static Drawing Rising() =>
    [
        Lanterns.Glow(360, .7).At(290, 470),
        Fixtures.Crowd(110, 22).Scaled(1.9).At(270, 550),
        Each((Outline)"96,420 236,432 410,410 486,436", torch =>
            (Lanterns.Glow(70) + Line("0,0 -12,80", 5, Bark) + Fire.Blaze("-10,8 10,8", 84, 4)).At(torch)),
    ];

    /// <param name="left">How much of the place is cut off left of the picture.</param>
    private static Picture Page(int page, Func<Drawing> place, double left, Func<Drawing> players) =>
        MapAlbum.Illustration($"chapter-{page}", Width, Height, () =>
        [
            (place().Scaled(Height / 1080).At(-left, 0) + players())
                .Through(Rect(0, 0, Width, Height, Fade(Sumi, 1, 0, .86, .97).Across)),
            GoldClouds.Bank(340, 110).At(815, 6),
            GoldClouds.Bank(400, 120).At(785, 606),
            GoldClouds.Bank(300, 90).At(70, 622),
        ]);
}
