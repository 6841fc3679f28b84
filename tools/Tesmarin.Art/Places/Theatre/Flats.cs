/*
 * Draws the stage scenery as layers that run past the edges of the picture, whose size
 * TheatreAlbum sets. Waves lays its breakers from right to left, 155 apart, so that the curling
 * tip of one lies over the back of the next. CurtainCall reuses those waves along with the octopus
 * and hat of Puppets, and draws its border last to lie over them.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The painted scenery of the puppet play, each piece from its top left corner.</summary>
internal static class Flats
{
    public static Drawing Backcloth() =>
    [
        Interior.GoldScreen(-8, -8, 1250, 556, 1),
        Rect(0, 0, 1040, 150, Fade(Vermilion, .55)),
        Sky.Sun(64).At(560, 170),
        Mountain.Great().Scaled(.46).At(790, 350),
        Mist.Band(420, 44).At(230, 190),
        Rect(0, 340, 1040, 200, Textiles.Waves(Hanada, Shell, .9) + Fade(Washi, .7, 0, 0, .4)),
        Rocks.Crag(190, 190).At(60, 400),
        Pines.Tree(170, .5).At(50, 226),
    ];

    /// <summary>The winner of the play takes his bow.</summary>
    public static Drawing CurtainCall() =>
    [
        Interior.GoldScreen(-8, -8, 900, 396, 1),
        Polygon("0,0 520,-52 520,52", Vermilion.Thin(.3), 0).Around(14).At(350, 210),
        (Puppets.Octopus(pleased: true) + Puppets.Hat().Turned(-10).At(-8, -138)).Scaled(.92).At(350, 190),
        Waves(Indigo).Scaled(.7).At(-60, 286),
        Rect(0, 0, 700, 380, Clear, 0, 9),
    ];

    /// <summary>A row of cut-out breakers, rocked from the wings.</summary>
    public static Drawing Waves(Pigment sea) =>
        Rect(0, 110, 1260, 110, sea.Darker(.2)) + Times(9, i => Breaker(sea).Scaled(Between(.92, 1.1)).At(1200 - i * 155, 130));

    /// <summary>
    /// Stands on a foot at y = 90. Even at the smallest scale of .92 Waves brings that to about
    /// 213, below the 210 that the picture shows.
    /// </summary>
    private static Drawing Breaker(Pigment sea)
    {
        Outline crest = "-110,10 -60,-26 -20,-74 24,-98 66,-88 82,-60";
        // One crest line serves the body, the fading bands inside it, the foam and the drips, so
        // they move together when it changes. The black stroke of 20 under the pale one of 15
        // leaves a dark rim. The drips sit at shares .62 to .96 of the crest, each turned 9
        // degrees further.
        return
        [
            Shape([.. crest.Pinned, (58, -66), (40, -48), (52, -16), (110, 10, true),
                (110, 90, true), (-110, 90, true)],
                Bokashi(sea.Lighter(.2), sea, sea.Darker(.2)), 0,
                Times(5, i => Ink(crest, 4, Shell.Thin(.55 - i * .08)).Scaled(1 - i * .1).At(i * -2, 14 + i * 9))),
            Ink("82,-60 58,-66 40,-48 52,-16 110,10", 3),
            Ink(crest, 20, Sumi), Ink(crest, 15, Shell),
            Times(5, i =>
                Shape("-7,0! -4,12 6,21! 4,10 8,0!", Shell, 1.2)
                    .Turned(i * -9).At(Scatter.PartWay(crest.Trace(), .62 + i * .085))),
        ];
    }
}
