/*
 * Describes four men as Face records, each with its own hair, hairline, nose and topknot, and sets
 * only those optional traits that differ from the defaults in Face. Marks, beards and moustaches
 * are functions, painted when a head is drawn. Coordinates are those of the head: the nose points
 * toward +x and up is negative y.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The four men whose heads the swordsmen share, measured from the neck.</summary>
internal static class Faces
{
    /// <summary>
    /// Hoary serves twice: as the sheen on the Veteran's darker hair and as the Daimyo's hair
    /// itself.
    /// </summary>
    public static readonly Pigment Grizzled = "#45434a", Hoary = "#d4d2cc", Shaven = "#9db6bf";

    public static Face[] All => [Hero, Rival, Veteran, Daimyo];

    /// <summary>
    /// The hairline runs out to -50 and up to -115, well past the head, because the skull's outline
    /// trims it. Only its front edge has to be exact.
    /// </summary>
    public static Face Hero => new("hero", Sumi,
        "38,-83! 30,-86 22,-82! 12,-86 1,-83! -1,-76 -7,-69! -6,-56 -5,-42! -12,-52! -19,-32! -50,-30! -50,-115! 40,-115!",
        "26,-58 32,-50 42.5,-39 40.5,-34.6 34,-33.4", Topknots.Ponytail)
    {
        EyeOpening = .96,
        BrowWeight = 5.2,
    };

    public static Face Rival => new("rival", Sumi,
        "38,-86! 28,-89 18,-85! 10,-89 0,-87! -4,-78 -9,-72! -5,-54 "
            + "-1,-31! -7,-35! -12,-44! -19,-30! -50,-30! -50,-115! 40,-115!",
        "26,-57 31,-52 37,-48 44.5,-39.5 42,-33.6 34,-33", Topknots.Whisk)
    {
        EyeOpening = .86,
        BrowWeight = 6.2,
        BrowSwell = 1.5,
        Marks = () =>
            Stubble("-10,-44! 1,-29 10,-25 19,-31 42,-32! 40,2! -12,2!")
                + Ink("21,-39 14,-32 11,-22|0,-47 8,-45.5 16,-48|6,-77 18,-78 30,-76", 1.2, Bark),
    };

    /// <summary>
    /// The only brow here with a swell under one, so it is heaviest by the nose. The hairline
    /// starts far back, leaving the crown to Pate.
    /// </summary>
    public static Face Veteran => new("veteran", Grizzled,
        "-20,-104! -13,-90 -3,-81! -8,-70! -7,-58 -7,-46! -12,-52! -19,-32! -50,-30! -50,-115!",
        "26,-58 34,-53 42,-44 45,-34.5 40,-33.6 34,-33.4", Topknots.Queue)
    {
        Sheen = Hoary,
        EyeOpening = .8,
        BrowWeight = 3.4,
        BrowSwell = .7,
        Marks = () => [Pate(), HollowCheek(), Scar()],
        Moustache = () =>
            Ink("30,-30.5 20,-29 12,-23 9,-6", 4.4, Grizzled.Darker(.4))
                + Ink("31,-30.5 37,-29 41,-22 41.5,-9", 3.4, Grizzled.Darker(.4)),
    };

    public static Face Daimyo => new("daimyo", Hoary,
        "-16,-106! -8,-92 1,-83! -5,-72! -6,-56 -4,-38! -12,-50! -19,-32! -50,-30! -50,-115!",
        "26,-58 33,-52 40,-46 44.5,-38 41,-33.4 34,-33.2", Topknots.Courtly)
    {
        Sheen = "#6f6e72",
        EyeOpening = .82,
        BrowWeight = 6.4,
        BrowSwell = 1.7,
        Marks = () => Pate() + Ink("6,-78 19,-80 33,-78|9,-83 20,-85 31,-83|-1,-48 7,-45 16,-47.5|21,-40 13,-34 9,-26|"
            + "31,-48 35,-47 39,-49", 1.1, Bark),
        Beard = GreyBeard,
        Moustache = GreyMoustache,
    };

    private static Drawing Pate() => Flat("-34,-110! 40,-110! 38,-80! 20,-82 -10,-76!", Fade(Shaven, .95, 0, .45, .92));

    /// <summary>
    /// Scatters 260 short hairs over a box from -10 to 42 and -38 to 0, then cuts them to the jaw.
    /// A jaw drawn beyond that box would get the tint there but no hairs.
    /// </summary>
    private static Drawing Stubble(Outline jaw) =>
        Flat(jaw, Fade(Indigo, .16, .34))
            + Times(260, _ => Ink("0,0 -.3,1.5", .5, Sumi.Thin(.7)).At(Between(-10, 42), Between(-38, 0))).Inside(jaw);

    private static Drawing HollowCheek() =>
    [
        Flat("-4,-44! 6,-39 15,-40! 7,-31 5,-14! -2,-26", Bark.Thin(.24)),
        Ink("-4,-45 6,-39.5 16,-41|5,-37 3,-26 6,-13|0,-48.5 8,-46.5 17,-49|36,-42 35,-35|8,-77 20,-79 33,-77", 1.2, Bark),
    ];

    /// <summary>
    /// The cross strokes are placed by hand along the scar and must move with it.
    /// </summary>
    private static Drawing Scar() =>
        Ink("17,-88 10,-66 5,-46 -1,-27", 3, "#a8463c")
            + Line("11,-80 18,-78|9,-74 16,-72|1,-43 8,-41|-1,-36 5,-34", .9, Crimson);

    private static Drawing GreyBeard() =>
        Shape("-8,-44! 1,-30 12,-21 20,-13 28,-14 35,-17 39,-27! 41,-10 39,8 33,30! 28,18! 24,25! 17,10! 12,13! 2,-2 -9,-20",
            Bokashi(Hoary, Shell), 1.7,
            Ink("-5,-32 2,-14 12,4|6,-20 13,-6 21,14|20,-9 25,4 28,16|29,-10 32,6 33,22|36,-12 37,0 35,12", 1, Ash));

    /// <summary>
    /// Two halves meet at x 30 to 31, under the nose. The far one runs on to 51, clear of the
    /// cheek.
    /// </summary>
    private static Drawing GreyMoustache() =>
        Shape("30,-32.5! 20,-32 10,-25 -1,-25! 8,-19.5 19,-24.5 30,-27!", Shell, 1.3, Ink("28,-30 18,-28 8,-22", .8, Ash))
        + Shape("31,-32.5! 38,-32 44,-27 51,-28! 45,-22 37,-25.5 31,-27!", Shell, 1.3);
}
