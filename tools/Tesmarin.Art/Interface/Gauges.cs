/*
 * Draws the parts of bars, sliders and switches as separate pictures, along with radio buttons, a
 * scroll thumb, a coin and a clock. Knob, Switch, Radio and BarFill each serve more than one
 * picture, so a change to one shows in all that use it. Pictures made with Centred have their
 * origin in the middle, those made with Framed at the top left.
 */
using static Tesmarin.Art.Interface.Ornaments;

namespace Tesmarin.Art.Interface;

/// <summary>Whatever shows or sets a value, about its middle: bars, sliders, switches, the purse's coin and the clock.</summary>
internal static class Gauges
{
    /// <summary>
    /// The dark inside of the bar frame, of the slider's track and of the switch that is off.
    /// </summary>
    private static readonly Pigment Hollow = "#41363a";

    /// <summary>
    /// The switches put the knob at -27 or 27 and the mark on the side left free. The slider's
    /// fill, 128 by 15, fits within the track's gold line of 132 by 18.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Centred("bar-frame", 240, 60, BarFrame),
        Picture.Framed("bar-life", 240, 33, () => BarFill(Vermilion)),
        Picture.Framed("bar-experience", 240, 33, () => BarFill(Hanada.Mix(Indigo, .3))),
        Picture.Centred("slider-track", 144, 30, Track),
        Picture.Centred("slider-fill", 144, 30, () => Rect(-64, -7.5, 128, 15, Lacquered(Vermilion), 7.5)),
        Picture.Centred("slider-knob", 60, 60, () => Knob(Crimson).Scaled(1.08)),
        Picture.Centred("switch-off", 114, 60, () =>
            Switch(Hollow, Dot(25, 0, 8, Clear, 3, Ash.Lighter(.3)) + Knob(Ash).At(-27, 0))),
        Picture.Centred("switch-on", 114, 60, () =>
            Switch(Moss, Ink("-37,-1 -28,9! -12,-11", 6.5, Shell) + Knob(Crimson).At(27, 0))),
        Picture.Centred("radio-off", 54, 54, Radio),
        Picture.Centred("radio-on", 54, 54, () => Radio() + Motifs.Flower(16, Vermilion, PaleGold, 5, 1.1)),
        Picture.Centred("scroll-thumb", 18, 96, Thumb),
        Picture.Centred("coin", 66, 66, () => Dot(1, 2.5, 30, Shadow) + Coin().Scaled(1.14)),
        Picture.Centred("clock-face", 66, 66, Clock),
    ];

    private static Drawing BarFrame()
    {
        // The left cap only; its mirror image makes the right one.
        const string Cap = "-106,-26! -72,-26! -80,-21 -89,-17! -89,17! -80,21 -72,26! -106,26! -109,13 -118,0! -109,-13";
        // The caps come last and lie over the ends of the hollow, leaving 178 of its 184 units
        // open at mid height.
        return
        [
            Rect(-100, -18, 206, 47, Shadow, 4),
            Rect(-102, -23, 204, 46, Lacquer, 4, 2.4),
            Rect(-92, -17, 184, 34, Bokashi(Sumi, Hollow, Hollow), 0, 2, Gold),
            Shape(Cap, Gilt, 1.8, Motifs.Flower(7.5, Crimson, PaleGold, 5, .6).At(-101, 0)).Paired(),
        ];
    }

    /// <summary>
    /// Starts at 0,0 and not at the middle, because its pictures are framed. The wash over the
    /// waves goes from a faint light through the bar's own colour to dark.
    /// </summary>
    private static Drawing BarFill(Pigment pigment) =>
        Rect(0, 0, 240, 33,
            Textiles.Waves(pigment, pigment.Lighter(.45), .75)
            + Bokashi((0, Shell.Thin(.16)), (.4, pigment.Thin(.2)), (1, Sumi.Thin(.45))));

    private static Drawing Track() =>
        Rect(-69, -12, 138, 24, Bokashi(Sumi, Hollow), 12, 2.4) + Rect(-66, -9, 132, 18, Clear, 9, 1.4, Gold);

    /// <summary>
    /// Around(2) repeats the gold band by half a turn: the one at -37 to -33 returns at 33 to 37.
    /// </summary>
    private static Drawing Thumb() =>
        Rect(-7, -46, 14, 92, Lacquered(Vermilion).Across, 7, 1.8) + Rect(-7, -37, 14, 4, Gold, 0, 1).Around(2);

    private static Drawing Knob(Pigment blossom) =>
    [
        Dot(1, 2.5, 24, Shadow),
        Dot(0, 0, 23, Gilt, 2.2),
        Dot(0, 0, 17.5, Bokashi(Shell, Silk), 1.1, Bark),
        Motifs.Flower(12.5, blossom, PaleGold),
    ];

    /// <summary>
    /// The knob is larger than the hollow, a radius of 23 against 21, so the parts must come last
    /// to cover the gold line.
    /// </summary>
    private static Drawing Switch(Pigment ground, Drawing parts) =>
    [
        Rect(-54, -25, 108, 50, Lacquer, 25, 2.4),
        Rect(-50, -21, 100, 42, Bokashi(ground.Darker(.5), ground, ground), 21, 1.8, Gold),
        parts,
    ];

    /// <summary>
    /// The base of both states; the chosen one only adds a flower, whose 16 stays within the pale
    /// disc's 19.5.
    /// </summary>
    private static Drawing Radio() =>
        [Dot(1, 2, 24, Shadow), Dot(0, 0, 23, Lacquer, 2), Dot(0, 0, 19.5, Bokashi(Silk, Shell, Shell), 1.8, Gold)];

    /// <summary>
    /// The four lozenges cover every third tick. The hands agree on about nine minutes past ten: 52
    /// degrees is 8.7 minutes, and -56 is 304 degrees, or 10.1 hours.
    /// </summary>
    private static Drawing Clock() =>
    [
        Dot(1, 2.5, 30, Shadow),
        Dot(0, 0, 29.5, Gilt, 2.4),
        Dot(0, 0, 24.5, Bokashi(Shell, Washi), 1.2, Bark),
        Line("0,-22 0,-19.5", 1.4).Around(12),
        Lozenge(3, Vermilion, 0).At(0, -20).Around(4),
        Flat("0,4! -2.4,-8! 0,-19! 2.4,-8!", Sumi).Turned(52),
        Flat("0,4! -3,-6! 0,-14! 3,-6!", Sumi).Turned(-56),
        Dot(0, 0, 3, Vermilion, 1),
    ];
}
