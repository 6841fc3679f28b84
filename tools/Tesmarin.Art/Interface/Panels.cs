/*
 * Draws the backgrounds and rules that go with text, each as a pile of layers from the back
 * forward. An outline such as Notched or Head serves several layers of one drawing, for filling,
 * cutting and ruling, so its measures must change in all of them together. All but the top bar are
 * drawn about their middle.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>
/// The surfaces that words are written on. The game cuts them in nine and repeats the middle, so their edges are ruled
/// evenly and whatever is drawn freely keeps clear of the cuts.
/// </summary>
internal static class Panels
{
    private static readonly Pigment Aged = "#e3cd9c", Sheet = Washi.Lighter(.4);

    /// <summary>
    /// The divider's width follows half a sine wave, .3 at its ends and 2.7 in the middle.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("paper", 480, 480, Paper),
        Picture.Centred("well", 192, 192, Well),
        Picture.Centred("hint-bubble", 192, 144, Bubble),
        Picture.Centred("hint-pointer", 72, 84, Pointer),
        Picture.Framed("top-bar", 1920, 102, TopBar),
        Picture.Centred("pill", 144, 54, () => Rect(-70, -25, 140, 50, Bokashi(Sumi, Sumi, Lacquer.Lighter(.06)), 25, 2, Gold)),
        Picture.Centred("divider", 480, 12, () =>
            Ribbon("-238,0 -90,-.6 80,.5 238,0", t => .3 + 2.4 * Sin(PI * t), Bark.Thin(.5))),
        Picture.Centred("flourish", 480, 30, Flourish),
    ];

    /// <summary>
    /// One aged strip, 64 deep, is turned to all four sides. The waves pass through a mask that
    /// grows from 0 to .85, so they come up gradually towards the foot. Fibres start within 122 of
    /// the middle and are under 20 long, so they end before the waves at 146. The mounts come last,
    /// set on the lacquer's square of 464, and cover the corners of the rules.
    /// </summary>
    private static Drawing Paper() =>
    [
        Rect(-227, -225, 465, 465, Shadow, 4),
        Rect(-232, -232, 464, 464, Lacquer, 2, 3),
        Rect(-229, -229, 458, 458, Clear, 0, 1, Lacquer.Lighter(.22)),
        Rect(-220, -220, 440, 440, Sheet),
        Rect(-220, -220, 440, 64, Fade(Aged, .6)).Around(4),
        Rect(-220, 146, 440, 74, Textiles.Waves(Aged, Wood.Mix(Aged, .55), .9))
            .Through(Rect(-220, 146, 440, 74, Fade(Sumi, 0, .85))),
        Times(46, _ => Fibre().At(Spread(122), Spread(122))),
        Rect(-220, -220, 440, 440, Clear, 0, 2.4, Gold),
        Rim(Notched(420, 420, 26), 1.1, Bark.Thin(.45)),
        InCorners(464, GiltCorner()),
    ];

    /// <summary>
    /// Called once for each fibre, so that length, bend and turn are chosen afresh.
    /// </summary>
    private static Drawing Fibre() =>
        Ink([(0, 0), (Between(4, 9), Spread(4)), (Between(11, 19), Spread(5))], .9, Wood.Thin(.17)).Turned(Spread(180));

    /// <summary>
    /// The shade along the top is cut to the notched outline, or it would fill the bitten corners.
    /// </summary>
    private static Drawing Well() =>
    [
        Flat(Notched(188, 188, 10), Shell.Thin(.85)),
        Rect(-94, -94, 188, 12, Fade(Wood, .24)).Inside(Notched(188, 188, 10)),
        Rim(Notched(188, 188, 10), 1.6, Wood.Thin(.75)),
    ];

    /// <summary>
    /// The flowers sit at 75,51, in the bites that the gold line leaves about its corners at 78,54.
    /// </summary>
    private static Drawing Bubble() =>
    [
        Rect(-87, -61, 182, 133, Shadow, 24),
        Rect(-90, -66, 180, 132, Vermilion, 22, 3),
        Rect(-84, -60, 168, 120, Shell, 16, 1.6, Crimson),
        Rim(Notched(156, 108, 17), 1.3, Gold),
        Each((Outline)"-75,-51 75,-51 75,51 -75,51", Motifs.Flower(7, Sakura.Mix(Vermilion, .45), PaleGold, 5, .6).At),
    ];

    /// <summary>Points down.</summary>
    private static Drawing Pointer()
    {
        const string Head = "0,38! -13,18 -31,-3! -12,1! -14,-18 -19,-37! 0,-29! 19,-37! 14,-18 12,1! 31,-3! 13,18";
        // Shades the right half; it is larger than the head and is cut to it by Shape.
        var facet = Flat("0,-40! 40,-40! 40,40! 0,40!", Crimson.Thin(.4));
        // The pale rim goes down first and is wider than the outline, 7 against 3, so it shows as
        // a border round it.
        return
        [
            Rim(Head, 7, Shell),
            Shape(Head, Bokashi(Peach.Mix(Vermilion, .5), Vermilion, Vermilion), 3, facet + Ink("0,-24 0,28", 3, PaleGold)),
        ];
    }

    /// <summary>
    /// Drawn from the top left. The lozenges stand at y = 79.5, the middle of the gold strip from
    /// 77 to 82, one every 160 units; the one at 0 is halved by the picture's edge.
    /// </summary>
    private static Drawing TopBar() =>
    [
        Rect(0, 84, 1920, 18, Fade(Sumi, .45)),
        Rect(0, 0, 1920, 84, Bokashi("#1b1a24", Night) + Textiles.Rings(Hanada.Thin(.2), 1.4)),
        Rect(0, 75, 1920, 11, Sumi),
        Rect(0, 77, 1920, 5, Gilt),
        Steps(0, 1920, 160, x => Lozenge(7, Gilt).Turned(90).At(x, 79.5)),
    ];

    /// <summary>
    /// The ribbon thins from 3.2 beside the flower to .2 at its far end.
    /// </summary>
    private static Drawing Flourish() =>
    [
        Ribbon("34,0 120,-.5 236,0", t => 3 * (1 - t) + .2, Bark.Thin(.65)).Paired(),
        Lozenge(4.5, Gold, 1).Turned(90).At(24, 0).Paired(),
        Motifs.Flower(12, Vermilion, PaleGold, 5, .9),
    ];
}
