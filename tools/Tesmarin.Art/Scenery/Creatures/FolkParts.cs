/*
 * Supplies the limbs, clothes and gear that Folk places by coordinates and hands to Figure. Figure
 * layers them in the order given and shrinks the result, so parts are written at full size and far
 * limbs are listed before the clothes that cover them.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>What <see cref="Folk"/> are made of, drawn for a man 170 tall who stands on the origin.</summary>
internal static class FolkParts
{
    /// <summary>
    /// The ground shadow goes under the parts and shrinks with them: 170 * .38 is about 64.6.
    /// </summary>
    public static Drawing Figure(params Drawing[] parts) =>
        (Ellipse(0, 0, 36, 4.5, Night.Thin(.18)) + Drawing.Layers(parts)).Scaled(.38);

    /// <summary>From the hip through the knee to the ankle; the foot is tipped by so many degrees.</summary>
    public static Drawing Leg(Outline joints, Pigment colour, double tipped = 0) =>
    [
        Shape("-4,-3! 3,-3 14,2 14,5! -5,5!", Skin, 1.6, Line("-5,5 14,5", 3, Bark)).Turned(tipped).At(joints[^1]),
        Limb(joints, colour, share =>
            17 - 11 * share + 3.4 * Exp(-Pow((share - .66) * 8, 2)) - 1.5 * Exp(-Pow((share - .47) * 12, 2))),
    ];

    /// <summary>
    /// The last joint is the hand, so the outline must not be empty.
    /// </summary>
    public static Drawing Arm(Outline joints) =>
        Limb(joints, Skin, share => 9.5 - 4.5 * share) + Dot(joints[^1].X, joints[^1].Y, 3.8, Skin, 1.3);

    /// <summary>
    /// Shading and folds derive from one cloth pigment, 12 percent lighter to 12 percent darker.
    /// </summary>
    public static Drawing Robe(Outline outline, Pigment cloth, Strokes folds) =>
        Shape(outline, Bokashi(cloth.Lighter(.12), cloth.Darker(.12)) + Textiles.Rings(Shell.Thin(.3), .45), 2.3,
            Ink(folds, 1.7));

    /// <summary>
    /// The 90 straws are scattered over a fixed box, not over the outline. A cape outside x -24 to
    /// 46 and y -144 to -46 would stay bare.
    /// </summary>
    public static Drawing Cape(Outline outline) =>
        Shape(outline, Bokashi(Straw, PaleGold), 2,
            Times(90, _ => Ink("0,0 -3,9 -8,18", 1.3, Bark).At(Between(-24, 46), Between(-144, -64))));

    /// <summary>
    /// The paler line is 2.5 narrower, leaving a rim of 1.25 on either side.
    /// </summary>
    public static Drawing Sash(Strokes course) => Line(course, 7.5) + Line(course, 5, Washi);

    public static Drawing Head(double x, double y) =>
        (Shape("-4,14! -6,6 -9,-2 -5,-10 4,-10 8,-4 10.5,2! 8,3.5 7,9 3,10! 3,15!", Skin, 1.6,
            Flat("-12,8 -12,-12 2,-13 0,-6 -2,1 -5,2", Sumi)) + Ink("3,-2 7,-1.5", 1.5)).At(x, y);

    /// <summary>
    /// Tilted about its own origin before it is moved; the other order would swing it around the
    /// figure's feet.
    /// </summary>
    public static Drawing Hat(double x, double y, double tilt, Pigment? colour = null) =>
        Shape("-27,4! -13,-6 0,-13! 13,-6 27,4! 0,6", colour ?? PaleGold, 2, Line("0,-13 -14,6|0,-13 0,6|0,-13 14,6", .9, Ochre))
            .Turned(tilt).At(x, y);

    /// <summary>
    /// The ribs spread from the tip to y = 11, and the paper's edge trims them. The caller draws
    /// the pole.
    /// </summary>
    public static Drawing Parasol(Pigment paper) =>
        Shape("-48,8! -26,-7 0,-14! 26,-7 48,8! 0,11", paper, 2,
            Ellipse(0, -13, 27, 12, Clear, 5, Shell) + Steps(-48, 48, 12, x => Line([(0, -14), (x, 11)], .8)));

    /// <summary>Hangs from the place given.</summary>
    public static Drawing Basket(double x, double y) =>
        (Line("-16,72 0,0! 16,72", 1.3) + Shape("-15,72 -8,61 2,64 10,60 16,72", Moss, 1.5)
            + Shape("-20,71! 20,71! 15,91! -15,91!", Ochre, 2, Line("-20,78 20,78|-20,85 20,85", 4, Bark.Thin(.6), (2, 3))))
                .At(x, y);

    /// <summary>
    /// An ink ribbon three units wider lies beneath the coloured one and serves as the outline. For
    /// a leg, girth gives about 10.7 at share .47 and 13.1 at .66, so it pinches at the knee and
    /// swells at the calf.
    /// </summary>
    private static Drawing Limb(Outline joints, Pigment colour, Func<double, double> girth) =>
        Ribbon(joints, share => girth(share) + 3, Sumi) + Ribbon(joints, girth, colour);
}
