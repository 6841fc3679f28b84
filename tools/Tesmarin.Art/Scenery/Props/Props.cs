namespace Tesmarin.Art.Scenery;

/// <summary>Things left about a village, standing on the origin; thin their line when they are to be drawn large.</summary>
internal static class Props
{
    /// <summary>A cask of sake in its straw jacket, 36 tall.</summary>
    public static Drawing Barrel(string mark = "酒", double line = 1.1) =>
    [
        Shape("-14,-1! -17.5,-16 -15.5,-32! 15.5,-32! 17.5,-16 14,-1! 0,1", Bokashi(Washi, Shell, Silk, Ochre).Across, line,
        [
            Times(40, _ => Ink([(0, 0), (0, Between(4, 10))], line * .4, Ochre).At(Spread(17), Between(-34, -4))),
            Dot(0, -15.5, 8, Vermilion) + Calligraphy.Column(mark, 11, Shell).At(0, -15.5),
            Each([-28, -25.6, -6, -3.6], y =>
                Line([(-18, y - 1), (0, y + 1), (18, y - 1)], 1.5, Bark)
                    + Line([(-18, y - 1), (0, y + 1), (18, y - 1)], 1, Gold, (1.2, .6))),
            Line("-11,-32 -12.6,-16 -10,0|11,-32 12.6,-16 10,0", 1, Wood),
        ]),
        Ellipse(0, -32, 15.5, 3.4, Silk, line * .7) + Ellipse(0, -32, 12, 2.2, Wood, line * .4),
    ];

    /// <summary>A bale of rice lying on its side, 46 long and 24 tall.</summary>
    public static Drawing Bale(double line = 1.1) =>
    [
        Shape("-18,-23! 0,-24.5 18,-23 23,-12 18,-1 0,0 -18,-1!", Bokashi(PaleGold, Straw, Wood), line,
            Times(50, _ =>
                Ink([(0, 0), (Between(5, 12), Spread(.4))], line * .45, Bark.Thin(.6)).At(Between(-22, 18), Between(-24, 0)))
                + Steps(-8, 14, 10, x =>
                    Line([(x, -25), (x + 4, -12), (x, 1)], 1.9, Bark)
                        + Line([(x, -25), (x + 4, -12), (x, 1)], 1.2, Silk, (1.2, .6)))),
        (Dot(0, 0, 11, Silk, line) + Ink("2,0 11,0", line * .6, Bark).Around(22) + Dot(0, 0, 6.5, Clear, 1, Wood))
            .Scaled(.55, 1).At(-18, -12),
    ];

    /// <summary>A fence of bamboo canes tied to two rails, from the origin rightward.</summary>
    public static Drawing Fence(double length, double height = 32)
    {
        var (cane, line) = (height * .085, Sqrt(height) * .13);
        Drawing Cane(double tall) =>
            Rect(-cane / 2, -tall, cane, tall, Bokashi(Washi, Leaf.Mix(Ochre, Between(.2, .8))).Across, cane * .2, line)
            + Steps(Between(.1, .3), .95, .27, node => Line([(-cane * .55, -tall * node), (cane * .55, -tall * node)], line));
        var step = height * .22;
        return
        [
            Steps(0, length, step, x => Cane(height * Between(.88, 1.08)).Turned(Spread(1.6)).At(x, 0)),
            Each([.3, .7], share =>
                Rect(-cane * 2, -height * share, length + cane * 3, cane, Wood, cane / 2, line)
                    + Steps(0, length, step * 2, x =>
                        Line("-1,-1 1,1|1,-1 -1,1", .4).Scaled(cane * .6).At(x, cane / 2 - height * share))),
        ];
    }

    /// <summary>What keeps a thing from floating: its shade on the ground, about the origin.</summary>
    public static Drawing Shade(double reach) => Ellipse(0, 0, reach, reach * .13, Night.Thin(.22));

    /// <summary>A coopered bucket, 34 tall to the top of its handle.</summary>
    public static Drawing Bucket(double line = 1.1) =>
    [
        Ellipse(0, -18, 11, 2.6, Hanada, line, Bark),
        Polygon("-11,-18 -11.4,-34 -8.8,-34 -8.6,-16", Silk, line).Paired() + Box(-13, -32, 26, 2.4, Wood, line),
        Shape("-11,-18! 0,-15.4 11,-18! 9,-1! 0,1 -9,-1!", Bokashi(Silk, Washi, Wood).Across, line,
            Steps(-8, 8, 4, x => Line([(x, -18), (x * .84, 1)], line * .5, Bark))
                + Line("-11,-13 0,-10.6 11,-13|-10,-5 0,-2.8 10,-5", 1.8, Moss)),
    ];

    /// <summary>A cart wheel about the origin.</summary>
    public static Drawing Wheel(double radius) =>
        (Polygon("-1.6,0 1.6,0 1,30 -1,30", Wood, .7).Around(14) + Dot(0, 0, 29, Clear, 7) + Dot(0, 0, 28.7, Clear, 4.6, Wood)
            + Line("0,26 0,32", .7).Around(7) + Dot(0, 0, 6.5, Bark, 1) + Dot(0, 0, 3, Gold, .8)).Scaled(radius / 32);
}
