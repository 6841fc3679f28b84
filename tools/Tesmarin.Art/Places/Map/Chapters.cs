using Tesmarin.Art.Arenas;
using Tesmarin.Art.Scenery;
using static Tesmarin.Art.Places.Map.Players;

namespace Tesmarin.Art.Places.Map;

/// <summary>The paintings of the story's scroll, one a page. Each loses itself in gold cloud where the writing begins.</summary>
internal static class Chapters
{
    private const float Width = 990, Height = 618;

    public static IEnumerable<Picture> Pictures =>
    [
        Page(0, Shore.Draw, 20, () => Hero(Pauper, Standing).Scaled(.78).At(220, 640)),
        Page(1, TempleSteps.Draw, 40, () => [Foe(11, Standing).Scaled(.66).At(700, 560), Hero(Drifter, Brooding).Scaled(.68).At(230, 570)]),
        Page(2, Moor.Draw, 110, () => Hero(Retainer, Barring).Scaled(.95).At(400, 730)),
        Page(3, CherryBank.Draw, 114, () =>
            [Fixtures.Banners("30,0 70,6", Vermilion).Scaled(2.8).At(-40, 590), Hero(Householder, Standing).Scaled(.9).At(310, 750)]),
        Page(4, WarCamp.Draw, 90, () => [Fixtures.Crowd(190, 30).Scaled(2.1).At(400, 530), Hero(General, Triumphant).Scaled(.66).At(470, 640)]),
        Page(5, ThroneHall.Draw, 70, () => [Foe(29, Beaten).Scaled(.6).At(700, 560), Hero(General, Triumphant).Scaled(.66).At(290, 600)]),
        Page(6, CastleYard.Draw, 20, () => Hero(General, Standing).Scaled(.7).At(260, 600)),
    ];

    /// <param name="left">How much of the place is cut off left of the picture.</param>
    private static Picture Page(int page, Func<Drawing> place, double left, Func<Drawing> players) => Picture.Framed($"chapter-{page}", Width, Height, () =>
    [
        (place().Scaled(Height / 1080).At(-left, 0) + players()).Through(Rect(0, 0, Width, Height, Fade(Sumi, 1, 0, .86, .97).Across)),
        GoldClouds.Bank(340, 110).At(815, 6),
        GoldClouds.Bank(400, 120).At(785, 620),
        GoldClouds.Bank(300, 80).At(70, 626),
    ]);
}
