using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The arms dealer's, seen from the customer's side of the counter.</summary>
internal static class ShopRoom
{
    public static Drawing Draw() =>
    [
        Seeded("back yard", BackYard).Inside(Contours.Rectangle(540, 100, 330, 770)),
        Walls(),
        Window(),
        Stock.Draw(),
        Rect(0, 0, 1920, 870, Bokashi((.1, Sumi.Thin(.5)), (.26, Sumi.Thin(0)), (.8, Sumi.Thin(0)), (1, Sumi.Thin(.45)))),
        Joinery.Timber(-10, 80, 1940, 52, Bark, 3),
        Lantern("武具").At(66, 226),
        Seeded("merchant", Merchant.Body),
        Seeded("counter", Counter.Draw),
        Merchant.NearArm(),
    ];

    private static Drawing Walls() =>
    [
        Plaster(0, 540) + Plaster(870, 1050),
        Joinery.UprightBoards(0, 640, 540, 230, 60, Bark.Darker(.4)),
        Joinery.UprightBoards(880, 620, 1040, 250, 70, Bark.Darker(.2)) + Joinery.Timber(880, 606, 1040, 20, Bark),
        Each([506, 856], x => Joinery.Timber(x, 100, 36, 770, Bark.Lighter(.08), 2.6)),
    ];

    private static Drawing Plaster(double x, double width) =>
    [
        Rect(x, 0, width, 870, Bokashi(Ochre.Lighter(.35), Silk, Ochre.Lighter(.3))),
        Interior.Chaff(Scatter.Over(x + 12, 90, width - 24, 550, 300), Bark.Thin(.25)),
    ];

    /// <summary>What shows between the strips of the door curtain and under them: the tiled wall of the storehouse.</summary>
    private static Drawing BackYard() =>
    [
        Rect(540, 100, 330, 720, Night + Pattern(46, 46, Line("0,0 46,46|46,0 0,46", 5, Hanada))),
        Stonework.Masonry(Contours.Rectangle(530, 812, 350, 70), 28, Hanada.Darker(.3)),
        Rect(540, 100, 330, 720, Fade(Sumi, .8, 0, .7)),
    ];

    /// <summary>The paper is the palest thing in the room, so that the merchant's face is seen first.</summary>
    private static Drawing Window()
    {
        var round = Contours.Oval(278, 388, 218, 218);
        var plum = Boughs.Laden("540,330 440,250 330,214 200,232", 15, 80, 9, () => Cherries.Blossom(26, 18, 9));
        return
        [
            Shape(round, Bokashi(Asagi, Shell, PaleGold.Lighter(.4)), 0,
                plum.Faded(.75) + Joinery.Lattice(60, 160, 460, 460, 7, 5, Clear, 3, Wood)),
            Rim(round, 20, Sumi),
            Rim(round, 14, Bark),
        ];
    }

    private static Drawing Lantern(string characters) =>
        Lanterns.Glow(170, .55) + Line("0,-100 0,-60", 3) + Lanterns.Paper(characters, Vermilion, .8).Scaled(3.1);
}
