/*
 * Draws the giant's bare head for a given Grimace, which sets his lids, pupils, mouth and gape.
 * Draw stacks the parts from back to front, with whiskers behind the skull and the mouth over the
 * beard. Paired features are drawn once as a half, measured outward from the nose, and BothSides
 * places them about the middle of the face.
 */
using static Tesmarin.Art.Figures.Bulk;

namespace Tesmarin.Art.Figures;

/// <summary>A bald head sunk in its jowls and whiskers, about the neck and seen three-quarters on.</summary>
internal static class BossHead
{
    public const double Size = 1.05;

    /// <summary>
    /// The x of the line down the face; it is off centre because the head is seen three-quarters
    /// on.
    /// </summary>
    private const double Middle = 30;

    /// <summary>From the nose outward, like every feature that comes in pairs.</summary>
    public static Outline EyeSocket => "8,-69! 13,-82 28,-89 45,-89! 43,-73 31,-63 17,-63";

    /// <summary>A feature on both sides of the face; the far side is foreshortened.</summary>
    public static Drawing BothSides(Drawing half) => BothSides(half, half);

    /// <summary>
    /// A gape over 26 pushes the beard down by .7 of the excess, so 36 lowers it by 7 and anything
    /// up to 26 leaves it alone. The first eye is the near one.
    /// </summary>
    public static Drawing Draw(Grimace grimace) =>
    [
        Whiskers(),
        Shape("60,-112 68,-88 67,-72 76,-48 80,-18 70,10 42,27 4,24 -30,4 -50,-28 -56,-70 -46,-112 -18,-132 20,-136 46,-128",
            Ruddy, 3.4,
        [
            Flat("-60,-140! -20,-130 -26,-70 -26,-24 -4,8 36,18 80,0! 80,40! -60,40!", Shadow),
            Flat("-26,-30! 84,-34! 84,30! -20,30!", Night.Thin(.2)),
        ]),
        Ear(),
        Furrows(),
        BothSides(Eye(grimace, 21), Eye(grimace, 28)),
        BothSides(Brow()),
        Nose(),
        Beard().At(0, Max(0, grimace.Gape - 26) * .7),
        Mouth(grimace).At(Middle + 4, -34),
    ];

    /// <summary>
    /// The far half keeps its direction and shrinks to .7, and the near half is mirrored. A point
    /// at x 20 lands at 30 + 14 = 44 on the far side and at 30 - 20 = 10 on the near side.
    /// </summary>
    private static Drawing BothSides(Drawing near, Drawing far) => (far.Scaled(.7, 1) + near.Mirrored()).At(Middle, 0);

    /// <summary>
    /// Gaze is measured outward from the nose, so the two eyes need different values to look the
    /// same way: 21 lands at x 9 on the near side and 28 at 49.6 on the far side, both right of
    /// their socket's middle. A pupil of 0 leaves out the gold iris too, which would otherwise
    /// remain with radius 3. The lid must run from the nose outward, because the two points added
    /// after it close the shape back along the top.
    /// </summary>
    private static Drawing Eye(Grimace grimace, double gaze) => Shape(EyeSocket, Shell, 2,
    [
        grimace.Pupil > 0 ? Dot(gaze, -75, grimace.Pupil + 3, Gold, 1.2) + Dot(gaze, -75, grimace.Pupil, Sumi) : [],
        Flat([.. grimace.Lid, new(50, -96, true), new(0, -96, true)], Shadow.Darker(.35)),
        Line(grimace.Lid, 3),
    ]);

    private static Drawing Ear() =>
        Shape("-34,-72! -44,-84 -54,-76 -52,-56 -44,-38 -34,-42!", Ruddy, 2.6, Ink("-38,-70 -46,-74 -46,-60 -39,-52", 2));

    /// <summary>What is seen only once his mask is off: a creased brow, pouched eyes and the scar of an earlier cut.</summary>
    private static Drawing Furrows() =>
    [
        Ink("-8,-112 12,-117 28,-111 48,-115|0,-122 24,-125 42,-122|26,-100 27,-88|35,-100 34,-88", 1.8, Shadow.Darker(.5)),
        Ink("-14,-62 2,-55 16,-58|44,-58 54,-56 62,-61|12,-50 -4,-40 -14,-22", 2, Shadow.Darker(.5)),
        Ink("-14,-128 -20,-110 -22,-94", 3.4, Crimson),
        Line("-21,-122 -11,-119|-25,-112 -15,-109|-27,-102 -17,-100", 1.2, Crimson),
    ];

    private static Drawing Brow() =>
        Shape("5,-82! 14,-97 30,-104! 29,-101! 46,-107! 43,-101! 53,-99! 44,-92 28,-91 14,-85", Lacquer, 1);

    /// <summary>
    /// The fill has no outline of its own; separate strokes leave gaps so that the nose runs into
    /// the face.
    /// </summary>
    private static Drawing Nose() =>
    [
        Shape("30,-78! 42,-62 55,-52 52,-42 36,-39 20,-41 14,-49 23,-58", Ruddy.Mix(Vermilion, .2), 0),
        Ink("34,-78 42,-63 55,-52 52,-42 40,-39|23,-58 14,-50 20,-41", 2.8) + Ellipse(29, -43, 6, 2.6, Sumi),
    ];

    /// <summary>
    /// Drawn about its own origin and placed by Draw. The wide dark rim goes under the narrower red
    /// one, leaving a dark edge to the lips, and the mouth then covers the inner half of both.
    /// </summary>
    private static Drawing Mouth(Grimace grimace)
    {
        // The upper teeth stay at y -8 to 10, while the lower ones move with the gape: at 26 they
        // span 18 to 34. The mouth's outline trims both rows.
        var teeth = Steps(-30, 24, 9, x =>
            Rect(x - 4.5, -8, 9, 18, Shell, 3, 1.2) + Rect(x - 4.5, grimace.Gape - 8, 9, 16, Washi, 3, 1.2));
        return
        [
            Rim(grimace.Mouth, 11, Sumi) + Rim(grimace.Mouth, 7.5, "#b5503c"),
            Shape(grimace.Mouth, "#3d1416", 2.4, Ellipse(-4, 36, 20, 12, Vermilion, 1.4) + teeth),
        ];
    }

    /// <summary>
    /// Locks are spread round (18,-26) at slightly varied distances and turned with their angle, so
    /// they point outward all along the jaw.
    /// </summary>
    private static Drawing Whiskers() => Steps(20, 190, 12, angle =>
        Pelts.Lock(Between(40, 52), Lacquer).Turned(angle + 10).At(new Point(18, -26) + Point.Polar(Between(42, 48), angle)));

    /// <summary>
    /// The outline serves as a list of roots, not a contour, and its order decides which lock
    /// overlaps which. The turn fans them out: a root at x -36 is turned 137.2, one at 74 only
    /// 60.2.
    /// </summary>
    private static Drawing Beard() =>
        Each((Outline)"-14,6 62,10 0,12 48,14 16,14 32,14 -36,-24 -28,-12 -20,-2 74,-8 68,2 24,8 40,8 8,6", root =>
            Pelts.Lock(Between(34, 46), Lacquer).Turned(112 - root.X * .7).At(root.X, root.Y - 8 + Spread(3)));
}
