namespace Tesmarin.Art.Figures;

/// <summary>Forearms, 98 units from the elbow to the middle of the hand.</summary>
internal static class Forearms
{
    public static Drawing Close(Fill cloth) => Cloth.Seamless(
        "-19,-5 -11,-17 3,-19 16,-11 21,8 20,28 14,64 13,88! 0,91 -13,88! -14,66 -21,26", cloth + Cloth.Shade,
        "-6,-19 -19,-5 -21,26 -14,66 -13,88! 0,91 13,88! 14,64 20,28 21,8 14,-13", 2.8,
        Cloth.Folds("-16,2 -2,10! 16,8|-18,18 -6,22! 8,20", 1.8));

    /// <summary>Kote: iron splints and an elbow cop, sewn on a sleeve.</summary>
    public static Drawing Splinted(Fill cloth, Pigment iron, Pigment trim, Pigment cord) =>
    [
        Close(cloth),
        Bracer(iron, trim, cord),
        Dot(0, -1, 11, Sheen(iron), 1.6) + Motifs.Flower(8, trim, iron, 8, .5).At(0, -1),
    ];

    public static Drawing Bracer(Pigment iron, Pigment trim, Pigment cord) =>
        Shape("-15,24! 0,17 15,24! 10,77! 0,79 -10,77!", Sheen(iron), 1.8, Ink("-5,14 -3,82|5,14 3,82", 2, trim))
            + Cord("-13,82 0,85 13,82", 3.4, cord);

    /// <summary>A strip of cloth wound from a height down to the wrist.</summary>
    public static Drawing Binding(double from, Pigment strip)
    {
        var half = 13 + (88 - from) * .13;
        Outline outline =
            [new(-half, from, true), (0, from + 4), new(half, from - 1, true), new(13, 89, true), (0, 92), new(-13, 89, true)];
        return Shape(outline, strip + Cloth.Shade, 2.2, Shins.Windings(from, 90, 9, strip));
    }

    public static Drawing CrossLacing(Pigment cord) =>
        Cord("-19,30! 17,42! -15,58! 13,72! -13,84!|19,30! -17,42! 15,58! -13,72! 13,84!", 1.8, cord);

    /// <summary>The mouth of a hanging sleeve, which bends with the elbow; the arm comes out of it.</summary>
    public static Drawing Cuff(Fill cloth, Fill lining, double hang, Drawing arm)
    {
        Point[] mouth = [new(27, 40, true), (0, 46), (-hang * .6, 50), new(-hang, 54, true)];
        Point[] underside = [(-hang * .74, 22), (-30, -8)];
        return
        [
            arm.Inside("-40,20! 40,20! 40,110! -40,110!"),
            Cloth.Seamless([(-14, -24), (8, -26), (25, -10), .. mouth, .. underside], cloth,
                [(22, -14), (27, 10), .. mouth, .. underside], 3,
            [
                Polygon([(-16, 0), (-hang * .5, 52), (-hang, 56), (-hang, 10)], Cloth.FoldShadow, 0),
                Cloth.Folds([(-14, -4), new(-hang * .42, 22, true), (-hang * .52, 48)]) + Cloth.Folds("20,-4 6,10! 2,38", 2.2),
                Line(mouth, 15) + Line(mouth, 12, lining),
            ]),
        ];
    }
}
