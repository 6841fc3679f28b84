namespace Tesmarin.Art.Scenery;

/// <summary>Weeping willows: whole trees rooted at the origin, and shoots for boughs that are drawn by hand.</summary>
internal static class Willows
{
    public static Drawing Tree(double height = 260)
    {
        var (wood, tips) = Boughs.Fork((0, 4), -90 + Spread(14), 105, 20, 2, Broadleaves.DarkBark);
        Drawing Curtain(int strands, Pigment green) => Each(tips, tip => Times(strands, _ =>
            Withy(Spread(46) + tip.X * .25, -tip.Y * Between(.5, .92), green.Darker(Between(0, .25))).At(tip)));
        return (Curtain(6, Moss.Darker(.15)) + wood + Curtain(5, Moss.Mix(Leaf, .6))).Scaled(height / 260);
    }

    /// <summary>A willow shoot that springs from the origin, arches aside and hangs.</summary>
    public static Drawing Withy(double aside, double drop, Pigment green, double leaf = 10)
    {
        Outline shoot = [(0, 0), (aside * .45, -Abs(aside) * .35), (aside * .9, drop * .14),
            (aside * 1.1, drop * .55), (aside * 1.1 + Spread(drop * .04), drop)];
        return Line(shoot, leaf * .07, green.Darker(.35)) + Each(Scatter.Along(shoot, (int)(drop / leaf * 2.6)), stalk =>
            Ink([stalk, stalk + Point.Polar(leaf * Between(.8, 1.2), 90 + Spread(32))], leaf * .22, green));
    }
}
