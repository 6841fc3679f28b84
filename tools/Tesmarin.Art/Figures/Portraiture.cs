namespace Tesmarin.Art.Figures;

/// <summary>Hands, hair and cloth for a sitter seen from close by. A hand reaches along +x from its wrist.</summary>
internal static class Portraiture
{
    /// <summary>Palm up, presenting something.</summary>
    public static Drawing OfferingHand(Pigment skin) =>
    [
        Palm("-30,-22! 4,-21 30,-30 62,-30 90,-26! 96,0 84,29! 50,33 18,27 -30,27!", skin),
        Finger("80,-17 116,-23 148,-39", 20, skin) + Finger("86,-3 126,-4 162,-19", 21, skin),
        Finger("84,10 122,14 155,3", 20, skin) + Finger("72,22 104,31 133,28", 17, skin),
        Finger("20,-10 42,-42 56,-60 78,-72", 26, skin),
        Ink("54,-28 46,-6 18,8|72,-22 66,0 46,17|82,-6 78,10 68,22|2,-14 0,2 4,16", 1.9, Flesh.Crease),
    ];

    /// <summary>Back up, with its fingertips down on something.</summary>
    public static Drawing RestingHand(Pigment skin) =>
    [
        Palm("-30,-24! 4,-23 38,-32 70,-33 88,-24! 76,14 50,28! 20,25 -30,26!", skin),
        Finger("68,-22 110,-16 136,10 148,36", 21, skin, nail: true) + Finger("64,-9 100,4 114,28 116,50", 22, skin, nail: true),
        Finger("54,4 80,18 90,38 89,55", 20, skin, nail: true) + Finger("36,12 56,28 63,43 61,56", 18, skin, nail: true),
        Ink("24,-16 44,-19 60,-18|22,-5 38,-5 52,-2|0,-14 -2,0 1,14", 1.5, Flesh.Crease.Thin(.6)),
    ];

    /// <summary>Closed round something upright, which is drawn about the middle of the grip.</summary>
    public static Drawing GrippingHand(Pigment skin, Drawing held) =>
    [
        Palm("-30,-21! 4,-21 30,-32 66,-36 90,-30 97,-8 94,18 84,39 46,38 16,26 -30,24!", skin),
        held.At(66, 0),
        Each((Outline)"84,31 92,15 95,-3 92,-21", root =>
            Finger([root, root + (-22, -2), root + (-46, 5)], 20, skin, nail: true)),
        Finger("14,-10 38,-36 58,-47 78,-50", 24, skin, nail: true),
        Ink("34,-14 30,4 16,14|0,-12 -2,0 1,14", 1.7, Flesh.Crease),
    ];

    /// <summary>A piece of clothing, each of whose creases lies in a shadow of its own.</summary>
    public static Drawing Garment(Outline outline, Fill cloth, Strokes creases, Drawing? dyed = null) =>
        Shape(outline, cloth, 4.2,
            [dyed ?? [], Flat(outline, Cloth.Shade), Ink(creases, 20, Cloth.FoldShadow).At(-6, 5), Cloth.Folds(creases, 4)]);

    /// <summary>Fine lines, as many as asked for, that pass by degrees from one stroke to another of as many knots.</summary>
    public static Drawing Combed(Outline first, Outline last, int hairs, Pigment sheen, double width = 1.3) =>
        Times(hairs, i =>
            Ink([.. first.Zip(last, (from, to) => from.Toward(to, (i + Spread(.25)) / (hairs - 1)))], width, sheen));

    public static Drawing Blush(double x, double y, double radius, Pigment pigment) => Dot(x, y, radius, Fade(pigment).Outward);

    private static Drawing Palm(Outline outline, Pigment skin) => Shape(outline, Bokashi(skin, skin, Shaded(skin)), 3);

    /// <summary>It has no line at its root, so that it grows out of the hand.</summary>
    private static Drawing Finger(Outline spine, double girth, Pigment skin, bool nail = false)
    {
        var run = spine.Trace();
        var (left, right) = Contours.Edges(run, t => girth * (1 - .26 * t + .05 * Sin(t * 11)));
        var heading = (run[^1] - run[^3]).Heading;
        var tip = Contours.Arc((left[^1] - run[^1]).Length, heading + 80, heading - 80).Select(point => point + run[^1]);
        Outline edge = [.. left, .. tip, .. right.Reverse()];
        var joint = run.Length / 2;
        return
        [
            Shape(edge, skin, 0, Ink(left, girth * .5, Shaded(skin))),
            Ribbon(edge, t => 2.7 * Min(1, 7 * Min(t, 1 - t)), Sumi),
            Ink([left[joint].Toward(right[joint], .2), run[joint + 1], left[joint].Toward(right[joint], .8)], 1.4, Flesh.Crease),
            nail ? Rect(-9, -girth * .22, 12, girth * .44, skin.Lighter(.6), 4, 1, Flesh.Crease).Turned(heading).At(run[^1]) : [],
        ];
    }

    private static Pigment Shaded(Pigment skin) => skin.Mix(Flesh.Shadow, .8);
}
