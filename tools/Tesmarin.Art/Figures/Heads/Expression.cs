/*
 * Holds the parts of a face that change with feeling, as functions that paint on demand and an
 * outline for the brow. The eye and brow are measured from the middle of the eye, but the mouth
 * and flush use the coordinates of the whole head, as the noses in Faces do. The nose lies toward
 * +x and up is negative y. Calm is the base from which two gentler moods are copied; the others
 * are built in full.
 */
namespace Tesmarin.Art.Figures;

/// <summary>What a feeling does to any face.</summary>
/// <param name="Eye">The near eye about its middle, given how far the pupil lies toward the nose.</param>
/// <param name="Brow">The near brow from the nose outward, measured from the middle of the eye.</param>
/// <param name="Flush">The actor's paint and the creases, printed on the skin.</param>
internal sealed record Expression(string Name, Func<double, Drawing> Eye, Outline Brow, Func<Drawing> Mouth, Func<Drawing> Flush)
{
    private static readonly Pigment Lip = "#b9553f", Throat = "#4a1518";

    /// <summary>
    /// Death alone replaces this, with a paler tone.
    /// </summary>
    public Pigment Complexion { get; init; } = Skin;

    public static Expression Calm =>
        new("calm", LevelEye, "14,-5.5 4,-10.5 -6,-14.5 -15,-14.5", SetMouth, () => EyePaint(Vermilion.Thin(.22)));

    /// <summary>
    /// The copy keeps everything else of Calm, its name included. The brow is reversed: high by the
    /// nose at -15 and falling to -7.5 at the temple.
    /// </summary>
    public static Expression Grieving => Calm with { Eye = ClosedEye, Brow = "13,-15 6,-12 -4,-11 -14,-7.5" };

    public static Expression Content => Calm with { Brow = "14,-9 4,-13 -6,-15 -15,-12.5", Mouth = Smile };

    /// <summary>
    /// The brow climbs 17.5 from nose to temple, against 9 in Calm, which makes the scowl.
    /// </summary>
    public static Expression Effort => new("effort", GlaringEye, "14,-3.5 6,-10 -4,-17 -14,-21", Shout, Fury);

    /// <summary>
    /// Grieving and Content are not listed here and have to be asked for directly.
    /// </summary>
    public static Expression[] All =>
    [
        Calm,
        Effort,
        new("pain", ScrewedEye, "14,-16 8,-11 -3,-10.5 -15,-8", Grimace, Wince),
        new("death", ClosedEye, "13,-14 5,-13.5 -5,-11 -14,-6.5", SlackMouth,
            () => EyePaint(Indigo.Thin(.24))) { Complexion = "#e6dac4" },
    ];

    /// <summary>
    /// The pupil is passed as the inside of the eye, so the lids cut it when the gaze carries it
    /// far. A larger gaze moves it toward the nose.
    /// </summary>
    private static Drawing LevelEye(double gaze) =>
    [
        Shape("-11,-3.4! -2,-5 6,-3.2 11.5,2.2! 4,3.4 -4,2", Shell, .9, Pupil(gaze + .6, -1, 3.7)),
        Ink("12,2.6 6,-3.2 -2,-5 -14.5,-4", 2.8),
        Ink("10,-3.6 3,-7.4 -7,-7.6", .8, Bark),
    ];

    /// <summary>
    /// The smaller pupil, 2.9 against 3.7, touches neither lid, so white shows above and below it.
    /// </summary>
    private static Drawing GlaringEye(double gaze) =>
    [
        Shape("-11,-5.5! -3,-6.6 5,-3.6 11.5,2.4! 3,5 -6,2.6", Shell, 1.3, Pupil(gaze + .8, -.4, 2.9)),
        Ink("12.5,3 5,-3.6 -3,-6.6 -15,-7", 3.2),
        Ink("9,6 1,8 -7,6", 1, Bark),
    ];

    /// <summary>
    /// The gaze goes unused with the eye shut; the parameter is there to fit the Eye delegate.
    /// </summary>
    private static Drawing ScrewedEye(double gaze) =>
        [Ink("12,1.5 4,-1.6 -4,-1 -13,2.5", 3.6), Ink("10,1 2,-4.6 -8,-6|10,3 2,4 -7,7.5", 1.3)];

    private static Drawing ClosedEye(double gaze) => [Ink("12,0 5,3.4 -4,3.6 -13,.5", 2.7), Ink("10,-3 2,-5.4 -8,-4", .9, Bark)];

    private static Drawing Pupil(double x, double y, double radius) => Dot(x, y, radius, Sumi) + Dot(x + 1, y - .6, .8, Shell);

    private static Drawing SetMouth() =>
    [
        Flat("20,-22! 35,-22! 32,-18.6 25,-18.4", Lip.Thin(.42)),
        Ink("15,-20.6 21,-22.2 28,-22.6 36.5,-22", 2.5),
        Ink("22,-14.6 28,-16 33,-15", 1.3, Bark),
    ];

    /// <summary>
    /// The near corner rises to -26.5 while the middle stays at -21.4.
    /// </summary>
    private static Drawing Smile() =>
    [
        Flat("19,-22! 35,-22.5! 32,-18 25,-17.6", Lip.Thin(.42)),
        Ink("12,-26.5 18,-22.6 28,-21.4 36.5,-23.4", 2.4),
        Ink("22,-14.6 28,-15 33,-14.6|14,-30 11,-27 11,-23", 1.3, Bark),
    ];

    /// <summary>
    /// Tongue and teeth overrun the lips and are cut to them. The lower teeth come last to cover
    /// the root of the tongue.
    /// </summary>
    private static Drawing Shout() =>
        Shape("12.5,-15! 17,-24.5 27,-27.5 36.5,-26! 35,-17 31,-11 21,-11.5", Throat, 2.2,
        [
            Ellipse(25, -13, 9, 5, Vermilion),
            Shape("8,-30! 40,-30! 40,-22.5! 27,-23 14,-20!", Shell, .8, Line("21,-27 21,-21|27,-28 27,-22|32,-28 32,-22", .6)),
            Flat("15,-13.5! 26,-13.6 36,-14! 34,-8! 15,-8!", Shell),
        ]);

    private static Drawing Grimace() =>
    [
        Shape("11,-14! 14,-23 22,-25 30,-25 36.5,-25.5! 35,-17.5! 27,-18.4 18,-16.6", Shell, 2.3,
            Line("11,-18.4 24,-21.6 37,-21.4", 1) + Line("17,-25 18,-15|22.5,-26 23,-16|28,-26 28,-16|32.5,-26 32.5,-16", .6)),
        Ink("21,-12.5 27,-14 32,-13", 1.4, Bark),
    ];

    private static Drawing SlackMouth() =>
    [
        Shape("16,-18.5! 22,-22.6 29,-23.4 35.5,-22! 31,-17.6 23,-17", Throat, 1.6,
            Flat("18,-26! 38,-26! 38,-21! 18,-20.6!", Shell)),
        Ink("23,-14.6 28,-15 32,-15.4", 2.2, Indigo.Thin(.45)),
        Ink("17.5,-19 16,-13 17,-5", 2.6, Vermilion),
    ];

    /// <summary>
    /// The gap between x 21 and 28 leaves the bridge of the nose bare.
    /// </summary>
    private static Drawing EyePaint(Pigment paint) =>
        Flat("21,-53! 12,-62 0,-65 -10,-64! -4,-55 6,-49.5", paint) + Flat("28,-53! 33,-61 42,-64! 40,-51", paint);

    /// <summary>
    /// Paint goes first so that the creases stay sharp on top.
    /// </summary>
    private static Drawing Fury() =>
    [
        EyePaint(Vermilion.Thin(.55)),
        Ink("20,-50 8,-44 -2,-48 -8,-58|23,-64 19,-76 10,-86|28,-64 31,-76 35,-84", 3.4, Vermilion.Thin(.6)),
        Ink("25,-58 25.5,-69|22,-38 13,-30 9,-17|21,-50 25,-52 29,-51", 1.4),
    ];

    private static Drawing Wince() =>
    [
        EyePaint(Crimson.Thin(.25)),
        Ink("24,-60 25,-72|27.5,-60 27.5,-70|22,-39 12,-30 7.5,-17|19,-47 24,-50 29,-49", 1.4),
        Ink("8,-76 20,-79 33,-78", 1, Bark),
    ];
}
