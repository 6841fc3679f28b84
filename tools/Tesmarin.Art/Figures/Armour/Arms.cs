namespace Tesmarin.Art.Figures.Armour;

/// <summary>Sleeves, 102 units from shoulder to elbow, and forearms, 98 from elbow to hand.</summary>
internal static class Arms
{
    /// <summary>The full sleeve of an under-robe, gathered at the elbow.</summary>
    public static Drawing Gathered(Fill cloth) => Shape(
        "-24,-10 0,-25 24,-11 30,30 33,58! 29,70! 31,86! 20,110 0,121 -21,111 -33,88! -30,74! -36,62! -30,26", cloth + Cloth.Shade, 3.2,
        [
            Flat("-34,60! -14,84! -4,112! -24,100!", Cloth.FoldShadow),
            Ink("-30,72 -16,86! -6,108|29,68 16,84! 9,106|2,30 -4,62! 1,90|-18,10 -20,40! -14,58|16,22 20,44! 15,62", 2.4),
        ]);

    public static Drawing Close(Fill cloth, Drawing? over = null) =>
        Shape("-19,-5 -11,-17 3,-20 16,-11 21,8 20,28 14,64 13,88! 0,91 -13,88! -14,66 -21,26", cloth + Cloth.Shade, 2.8, over);

    /// <summary>Kote: iron splints and an elbow cop, sewn on a sleeve.</summary>
    public static Drawing Splinted(Fill cloth, Pigment iron, Pigment trim, Pigment cord) =>
    [
        Close(cloth),
        Shape("-15,22! 0,17 15,22! 10,77! 0,79 -10,77!", Iron.Sheen(iron), 1.8, Ink("-5,14 -3,82|5,14 3,82", 2, trim)),
        Dot(0, -1, 11, Iron.Sheen(iron), 1.6) + Motifs.Flower(8, trim, iron, 8, .5).At(0, -1),
        Cord("-13,82 0,85 13,82", 3.4, cord),
    ];

    /// <summary>A strip of cloth wound from a height down to the wrist.</summary>
    public static Drawing Binding(double from, Pigment strip)
    {
        var half = 13 + (88 - from) * .13;
        Outline outline = [new(-half, from, true), (0, from + 4), new(half, from - 1, true), new(13, 89, true), (0, 92), new(-13, 89, true)];
        return Shape(outline, strip + Cloth.Shade, 2.2, Legs.Windings(from, 90, 9, strip));
    }
}
