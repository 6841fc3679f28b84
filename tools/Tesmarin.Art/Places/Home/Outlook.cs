using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Home;

/// <summary>What the open doors look out on: the veranda, the paddies, and far off the castle under the mountain.</summary>
internal static class Outlook
{
    private static readonly Pigment Haze = "#f6d2a0", Persimmon = "#e2712c";

    public static Drawing Draw() => [Evening(), Valley(), Garden(), Veranda(), Each([1178, 1204, 1230], x => DryingFruit(OneOf(4, 5, 6)).At(x, 206))];

    private static Drawing Evening() =>
    [
        Rect(640, 200, 780, 360, Bokashi((0, Indigo), (.2, "#8a7ea0"), (.5, Peach), (.8, PaleGold), (1, Haze))),
        Sky.Sun(46).At(962, 424),
        Birds.Skein("940,290 1010,300 1070,276", 5, .5),
        Mountain.Great(Bokashi((.15, Night), (.5, "#5a5f8e"), (1, Haze)), .3).Scaled(.4, .5).At(1110, 530),
        Mist.Band(260, 22, Sakura).At(760, 446),
    ];

    private static Drawing Valley() =>
    [
        Hills.Ridge("640,470 800,486 900,520 1040,540 1250,516 1420,500", 600, "#6f8296", Haze, 14),
        Rocks.Crag(150, 70).At(1190, 590).Tinted(Haze.Thin(.3)),
        Castle.Keep().Scaled(.27).At(1184, 530).Tinted(Haze.Thin(.2)),
        Rect(640, 580, 780, 130, Bokashi(Haze, Leaf, Moss)),
        Paddies.Terraces("640,590 1000,584 1420,594", "560,690 1000,700 1500,690", 4, 7, 7, PaleGold),
        Mist.Veil(582, 26, Haze),
        Each((Outline)"960,596 1010,590", hut => Houses.Hut(window: PaleGold).Scaled(.22).At(hut)).Tinted(Haze.Thin(.2)),
    ];

    private static Drawing Garden() =>
    [
        Props.Fence(520, 58).At(770, 712),
        Each([820, 1130, 1226], x => Grasses.Susuki(Between(110, 150)).At(x, 720)),
        Boughs.Limb("780,330 830,300 880,262 950,250", 16, 4),
        Each((Outline)"810,290 866,250 930,244 816,344", spray => Broadleaves.MapleLeaves(40, 22, 13).At(spray)),
    ];

    private static Drawing Veranda() => Joinery.Boards(640, 708, 780, 44, 14, Wood.Mix(Peach, .35), 1.2);

    private static Drawing DryingFruit(int count) =>
        Line([(0, 0), (0, count * 27)], 1.6, Bark) + Times(count, i =>
            (Shape("0,-10 9,-6 9,5 0,13! -9,5 -9,-6", Bokashi(Peach, Persimmon, Vermilion).Across, 1.4) + Ink("-6,-9 0,-7 6,-9", 3, Pine))
            .Turned(Spread(14)).At(Spread(2), 26 + i * 27));
}
