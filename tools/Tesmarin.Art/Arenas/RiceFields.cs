using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Planting time at noon: flooded fields under summer cloud, and the carp streamers of the boys' festival.</summary>
internal static class RiceFields
{
    private static readonly Pigment Air = "#e6ecd2";

    public static Drawing Draw() => [Heavens(), Uplands(), Fields(), Village(), Causeway(), Willow(), Streamers(), Foreground()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(620, (0, Indigo), (.2, "#3f7fae"), (.55, "#a5cdd0"), (.9, Air)),
        Mist.Cloud(760, 300, shade: Asagi).At(1420, 580),
        Mist.Cloud(980, 430, shade: "#e9c9b4").At(820, 590),
    ];

    private static Drawing Uplands() =>
    [
        Hills.Ridge("500,590 760,540 900,556 1080,500 1240,540 1460,480 1700,520 1940,450", 610, "#6f9db4", Air, line: 1),
        Hills.Ridge("-20,380 140,350 320,430 520,520 760,596", 620, "#4f8468", "#c5d49c", 34),
        Hills.Ridge("1240,600 1480,560 1700,566 1940,520", 620, "#5f9070", "#c5d49c", 28),
    ];

    private static Drawing Fields() =>
    [
        Rect(0, 596, 1920, 260, Leaf),
        Paddies.Terraces("-40,470 120,466 280,500 420,560", "-40,620 200,626 460,620 700,606", 5, 3, 7),
        Paddies.Terraces("-200,612 500,606 1200,600 2120,604", "-900,850 400,846 1300,852 2800,840", 6, 7, 19, "#a9d0d4"),
        Mist.Veil(606, 50, Air.Thin(.7)),
        Each((Outline)"830,742 900,750 968,744 1050,756", place => (Water.Rings(34, Shell) + Folk.Farmer(OneOf(Indigo, Hanada, Crimson)).Scaled(1.15)).At(place)),
        Folk.Porter(Indigo).Scaled(.8).At(1110, 668),
    ];

    private static Drawing Village() => new Drawing[]
    {
        Cedars.Grove(120, 16, 84, "#3f6b5c").At(990, 598),
        Bamboo.Thicket(40, 100).At(1130, 612),
        Houses.Hut().Scaled(.4).At(880, 616),
        Houses.Farmhouse().Scaled(.46).At(990, 618),
        Houses.Storehouse().Scaled(.3).At(1086, 618),
    }.Aggregate((under, over) => under + over).Tinted(Air.Thin(.18));

    private static Drawing Causeway()
    {
        Outline edge = "-20,818 300,826 700,832 1100,826 1500,830 1940,816";
        Outline ditch = "-20,1000 300,1020 700,1050 1200,1056 1600,1030 1940,1000";
        return
        [
            Ground.Bank(edge, Bokashi((0, Moss), (.08, Leaf), (.2, "#e3cfa0"), (.55, "#d2ad7a"), (.72, Leaf), (.9, Moss)), line: 2.4),
            Grasses.Verge(edge, 130, 24),
            Ink("200,950 700,964 1300,960 1760,940|420,876 900,880 1500,872", 5, Wood.Thin(.3)),
            Grasses.Verge(ditch, 190, 44).At(0, 10),
            Each(Scatter.Clumps(ditch, 70, 50), place => Motifs.Flower(Between(4, 7), OneOf(Shell, PaleGold, Shell), Ochre, 7).At(place - (0, 26))),
        ];
    }

    private static Drawing Willow()
    {
        Outline[] boughs = ["90,420 170,250 300,140 480,90", "80,330 60,180 130,40", "90,480 20,360 -30,300"];
        Drawing Curtain(int count, Pigment green) => Each(boughs, bough => Each(Scatter.Along([.. bough.Skip(1)], count), fork =>
            Broadleaves.Withy(Between(-50, 90), Between(.5, 1) * (620 - fork.X * .95), green.Darker(Between(0, .25)), 22).At(fork)));
        return
        [
            Curtain(9, Moss),
            Each(boughs, bough => Boughs.Limb(bough, 44, 8)),
            Boughs.Limb("70,940 76,880 118,740 104,580 80,440 82,310", 112, 40),
            Curtain(6, "#a8c068"),
        ];
    }

    private static Drawing Streamers() =>
    [
        Bamboo.Cane(1000, 20, -14, "#c2b068").At(1850, 930),
        Line("1842,170 1776,176|1842,170 1780,290|1844,380 1796,390|1844,380 1798,462", 1.8),
        Carp.Streamer("0,0 130,14 270,-8 400,-24 520,6", 150, "#2c3550").Mirrored().At(1778, 234),
        Carp.Streamer("0,0 80,16 160,10 240,-14 310,-10", 98, Vermilion).Mirrored().At(1796, 426),
    ];

    private static Drawing Foreground() =>
    [
        Wayfaring.Jizo().Scaled(.85).At(1770, 890),
        Rocks.Boulder(130, 60).At(1860, 946),
        Rocks.Boulder(170, 70).At(70, 962),
        Each([20, 110, 1820, 1900], x => Grasses.Reeds(Between(170, 230)).At(x, 1090)),
    ];
}
