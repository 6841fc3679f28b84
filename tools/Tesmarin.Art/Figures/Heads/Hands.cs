namespace Tesmarin.Art.Figures;

/// <summary>A fighter's hands, each about the middle of its palm.</summary>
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

    /// <summary>A fist with its forefinger along +x.</summary>
    public static Drawing Pointing() =>
        Shape("-14,-9 -2,-15 14,-15 32,-14 48,-13 49,-6.5 24,-4.5! 28,0 24,4! 26,9 21,12! 20,17 8,18 -4,15 -14,9",
            Bokashi(Skin, Skin, Flesh.Shadow), 2, Ink("24,4 10,3|21,12 9,10|-2,-8 10,-6 21,-2 14,1 2,2", 1.3));

    /// <summary>Two hands palm to palm, rising from the wrists.</summary>
    public static Drawing Praying()
    {
        Outline hand = "-12,14! -14,-4 -15,-22 -9,-44 -1,-66 4,-70 8,-66 12,-58 15,-36 15,-14 10,2 11,16!";
        return
        [
            Shape(hand, Flesh.Shadow, 2).At(6, 1),
            Shape(hand, Bokashi(Skin, Skin, Flesh.Shadow).Across, 2,
                Ink("-4,-34 -1,-50 3,-67|3,-32 5,-48 8,-64|9,-30 11,-44 11,-56", 1.1)),
            Shape("-13,-4! -21,-18 -22,-36 -17,-42 -13,-34 -9,-18!", Skin, 1.7),
        ];
    }

    private static Drawing Finger(double length) =>
        Shape([(-4, -5), (0, -7.5), (4, -5), (4.4, length - 4), (0, length), (-4.4, length - 4)],
            Bokashi(Skin, Skin, Flesh.Shadow), 1.3, Ink("-2.5,4 0,5 2.5,4", .7, Bark));
}
