/*
 * Composes one framed scene for each fight on the road. An entry gives a name, an arena's Draw
 * method, the depth to cut from the arena's top and a function that places the fighters and props.
 * Tale shrinks and tints the arena, lays the players over it, then closes the picture with a dark
 * border and a gold line, and MapAlbum.Illustration reduces the whole to the game's units. The
 * fighters come from Players, so their parts must be baked before these functions run. Treasure
 * and Embers are props that several entries share.
 */
using Tesmarin.Art.Arenas;
using Tesmarin.Art.Scenery;
using static Tesmarin.Art.Places.Players;

namespace Tesmarin.Art.Places;

/// <summary>A picture of the fight at each stage of the road, shown over its description.</summary>
internal static class Tales
{
    /// <summary>
    /// The picture's size in the units used for placing, before Illustration reduces it. An arena
    /// is scaled by 1020 / 1920, or .53125, so to fill the height below the deepest cut, 110, it
    /// must reach (450 + 110) / .53125, about 1054 of its own units. The border, the fires at both
    /// sides and the sparks follow these values, but the fighters' positions are plain numbers:
    /// another width would resize the arena and leave them where they are.
    /// </summary>
    private const float Width = 1020, Height = 450;

    /// <summary>
    /// Foe's first number is an index into Stages.All and runs from 1 to 29 here, one entry each,
    /// so reordering the stages would change who is shown; its last picks among the stage's builds.
    /// The hero's attire changes at stages 3, 7, 12, 18 and 24. Scaling comes before At, so At
    /// gives where the feet stand; feet well below 450, such as 670, are cut off and bring the
    /// figure close to the viewer. Later items cover earlier ones. Foes already face left, so
    /// Mirrored turns one to the right, as when the hero is attacked from behind.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Tale("setting-out", RiceFields.Draw, 80, () =>
            [Foe(1, Guarding).Scaled(.5).At(720, 425), Hero(Pauper, Standing).Scaled(.92).At(200, 670)]),
        Tale("practice", BambooGrove.Draw, 100, () =>
            [Foe(2, Parrying).Scaled(.58).At(690, 426), Hero(Pauper, Cutting).Scaled(.58).At(320, 428)]),
        Tale("wages", VillageAtNight.Draw, 70, () =>
            [Hero(Drifter, Guarding).Scaled(.52).At(330, 430), Foe(3, Guarding).Scaled(.92).At(820, 610)]),
        Tale("ronin", Shore.Draw, 110, () =>
            [Foe(4, Striking).Scaled(.56).At(700, 430), Hero(Drifter, Parrying).Scaled(.56).At(330, 432)]),
        Tale("schools", TempleSteps.Draw, 80, () =>
        [
            Foe(5, Guarding, 1).Scaled(.46).At(600, 410), Foe(5, Standing, 2).Scaled(.5).At(880, 420),
            Foe(5, Barring).Scaled(.86).At(700, 640), Hero(Drifter, Guarding).Scaled(.6).At(230, 440),
        ]),
        Tale("trial", Dojo.Draw, 90, () =>
            [Foe(6, Standing).Scaled(.6).At(730, 506), Hero(Drifter, Guarding).Scaled(.72).At(270, 560)]),
        Tale("wanderer", CherryBank.Draw, 90, () =>
            [Hero(Retainer, Parrying).Scaled(.6).At(300, 440), Foe(7, Cutting).Scaled(.6).At(650, 442)]),
        Tale("champion", MapleValley.Draw, 60, () =>
            [Foe(8, Striking, 1).Scaled(.5).At(690, 426), Hero(Retainer, Guarding).Scaled(.56).At(340, 430)]),
        Tale("brute", Waterfall.Draw, 60, () =>
            [Hero(Retainer, Guarding).Scaled(.5).At(300, 420), Foe(9, Guarding).Scaled(.56).At(730, 440)]),
        Tale("bodyguard", ShrinePath.Draw, 90, () =>
            [Foe(10, Barring).Scaled(.58).At(680, 428), Hero(Retainer, Standing).Scaled(.92).At(170, 690)]),
        Tale("clan-head", StoneGarden.Draw, 40, () =>
            [Hero(Retainer, Guarding).Scaled(.55).At(330, 428), Foe(11, Standing).Scaled(.88).At(800, 660)]),
        Tale("highwayman", Moor.Draw, 100, () =>
            [Hero(Householder, Standing).Scaled(.5).At(380, 420), Foe(12, Barring).Scaled(.74).At(800, 590)]),
        Tale("rivals", WarCamp.Draw, 70, () =>
        [
            Foe(13, Standing, 1).Scaled(.48).At(540, 420), Foe(13, Guarding, 2).Scaled(.62).At(840, 490),
            Hero(Householder, Guarding).Scaled(.84).At(136, 600),
        ]),
        Tale("ambush", IrisMarsh.Draw, 80, () =>
        [
            Foe(14, Parrying, 1).Mirrored().Scaled(.46).At(80, 410), Foe(14, Guarding).Scaled(.5).At(640, 420),
            Foe(14, Striking, 2).Scaled(.5).At(870, 424), Hero(Householder, Cutting).Scaled(.62).At(330, 440),
        ]),
        Tale("treasury", Harbour.Draw, 90, () =>
        [
            Treasure().At(720, 420),
            Foe(15, Barring).Scaled(.56).At(600, 430), Hero(Householder, Guarding).Scaled(.56).At(300, 428),
        ]),
        Tale("pirate", SeaCliff.Draw, 70, () =>
        [
            Treasure().Scaled(.7).At(450, 394),
            Foe(16, Parrying).Mirrored().Scaled(.52).At(290, 440),
            Hero(Householder, Guarding).Mirrored().Scaled(.58).At(740, 432),
        ]),
        Tale("patrol", BambooGrove.Draw, 40, () =>
            [Hero(Householder, Guarding).Scaled(.78).At(290, 600), Foe(17, Parrying, 2).Scaled(.78).At(720, 600)]),
        Tale("guard-post", BridgeInRain.Draw, 70, () =>
        [
            Foe(18, Standing, 1).Scaled(.4).At(570, 388), Foe(18, Guarding, 3).Scaled(.56).At(780, 430),
            Hero(Plotter, Standing).Scaled(.86).At(250, 660),
            Weather.Rain(200).Scaled(.6),
        ]),
        Tale("night-watch", VillageAtNight.Draw, 40, () =>
            [Foe(19, Striking, 1).Scaled(.5).At(720, 404), Hero(Plotter, Striking).Scaled(.82).At(250, 630)]),
        Tale("camp", WarCamp.Draw, 90, () =>
            [Foe(20, Barring).Scaled(.54).At(740, 440), Hero(Plotter, Parrying).Scaled(.56).At(320, 432)]),
        Tale("shrine", ShrinePath.Draw, 40, () =>
        [
            Fixtures.Cart().Scaled(1.2).At(830, 386),
            Hero(Plotter, Barring).Scaled(.62).At(330, 440), Foe(21, Cutting, 2).Scaled(.6).At(660, 442),
        ]),
        Tale("convoy", SnowPass.Draw, 90, () =>
        [
            Fixtures.Cart().Scaled(1.5).At(770, 362), Foe(22, Parrying).Scaled(.55).At(590, 428),
            Hero(Plotter, Cutting).Scaled(.57).At(250, 432),
        ]),
        Tale("levee", RiceFields.Draw, 60, () =>
        [
            Fixtures.Bales().Scaled(1.1).At(480, 396), Foe(23, Standing, 2).Scaled(.42).At(880, 396), Foe(23, Striking, 1).Scaled(.64).At(650, 450),
            Hero(Plotter, Guarding).Scaled(.6).At(290, 444),
        ]),
        Tale("uprising", CastleYard.Draw, 70, () =>
        [
            Fixtures.Crowd(170, 22).Scaled(1.3).At(170, 366), Foe(24, Parrying, 1).Scaled(.54).At(850, 430),
            Hero(General, Cutting).Scaled(.56).At(450, 432),
        ]),
        Tale("courtyard", BurningGate.Draw, 40, () =>
            [Hero(General, Guarding).Scaled(.8).At(170, 600), Foe(25, Guarding, 1).Scaled(.8).At(860, 600)]),
        Tale("gatekeeper", CastleYard.Draw, 70, () =>
            [Embers(), Foe(26, Guarding).Scaled(.5).At(760, 430), Hero(General, Guarding).Scaled(.52).At(250, 430)]),
        Tale("last-guard", Dojo.Draw, 60, () =>
            [Embers(), Hero(General, Standing).Scaled(.53).At(250, 428), Foe(27, Standing).Scaled(.85).At(730, 700)]),
        Tale("antechamber", ThroneHall.Draw, 40, () =>
            [Foe(28, Guarding, 2).Scaled(.58).At(690, 428), Hero(General, Standing).Scaled(.82).At(170, 660)]),
        Tale("throne", ThroneHall.Draw, 90, () =>
            [Hero(General, Barring).At(250, 700), Foe(29, Barring).At(770, 720)]),
    ];

    /// <param name="top">How much of the place is cut off above the picture.</param>
    private static Picture Tale(string name, Func<Drawing> place, double top, Func<Drawing> players) =>
        MapAlbum.Illustration($"tale-{name}", Width, Height, () =>
        [
            place().Scaled(Width / 1920).At(0, -top).Tinted(Washi.Thin(.1)),
            players(),
            Rect(0, 0, Width, Height, Clear, 0, 12) + Rect(4, 4, Width - 8, Height - 8, Clear, 0, 3, Gold),
        ]);

    /// <summary>Iron-bound chests of a thousand gold pieces each.</summary>
    private static Drawing Treasure() => Each((Outline)"0,0 116,2 56,-58", place => Drawing.Layers(
    [
        Joinery.Timber(0, -58, 112, 58, Wood.Darker(.15)),
        Each([0, 22, 82, 104], x => Box(x, -58, 8, 58, Lacquer, 1) + Steps(-50, -6, 14, y => Dot(x + 4, y, 1.8, Gold))),
        Line("0,-46 112,-46", 2) + Dot(56, -24, 17, Gilt, 1.6) + Calligraphy.Column("金", 23).At(56, -24),
    ]).At(place));

    /// <summary>The glare of the burning castle.</summary>
    private static Drawing Embers() =>
    [
        Rect(0, 0, Width, Height, Bokashi(Night, Fixtures.Daimyo.Mix(Ash, .5), Peach)).Blended(SkiaSharp.SKBlendMode.Multiply),
        Each([0, Width], x => Fire.Blaze([(x - 170, Height + 40), (x + 170, Height + 40)], 440, 7, x == 0 ? .25 : -.25)),
        Fire.Sparks(Scatter.Over(0, 0, Width, Height, 90)),
    ];
}
