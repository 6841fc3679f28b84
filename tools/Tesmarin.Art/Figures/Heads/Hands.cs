using Tesmarin.Art.Figures.Armour;

namespace Tesmarin.Art.Figures.Heads;

internal static class Hands
{
    private static readonly Outline Thumb = "2,-18 14,-16.5 23,-11 28,-6 25,-2.5 16,-5.5 7,-8";

    /// <summary>A fist round a grip that runs along x.</summary>
    public static Drawing Grip() =>
    [
        Shape("-18,-6 -13,-15 2,-18 16,-13 19,1 14,12 -4,14 -16,10", Bokashi(Skin, Flesh.Shadow), 2.3),
        Times(4, i => Finger(12.5 + Min(i, 2) * 1.2).Turned(-12).At(-13 + i * 8.2, .5 - i * .4)),
        Flat(Thumb, Skin),
        Line(Thumb, 1.7),
        Ink("22,-9.5 21,-6 24,-4.5|14,-14 13,-10", .8, Bark),
    ];

    /// <summary>A spread hand, its fingers along +x.</summary>
    public static Drawing Open() =>
        Shape(
            "-13,-8 -3,-12 5,-19 13,-23 19,-26 20,-21 14,-16 12,-11! 25,-13 38,-12 39,-8 23,-6! 34,-5 43,-1 41,2.6 23,.6! "
            + "32,4 39,10 36,12.5 21,7! 27,12 30,18 26,19 15,12.5 0,12.5 -13,8",
            Bokashi(Skin, Skin, Flesh.Shadow), 1.8, Ink("9,-10 6,-2 -3,3|16,-6 15,2 12,9", 1, Bark));

    private static Drawing Finger(double length) =>
        Shape([(-4, -5), (0, -7.5), (4, -5), (4.4, length - 4), (0, length), (-4.4, length - 4)],
            Bokashi(Skin, Skin, Flesh.Shadow), 1.3, Ink("-2.5,4 0,5 2.5,4", .7, Bark));
}
