using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// What the map and the story's pictures both show. Each stands on the origin, at the scale of <see cref="Folk"/>.
/// </summary>
internal static class Fixtures
{
    /// <summary>The colour of the daimyo's men.</summary>
    public static readonly Pigment Daimyo = "#5b3f86";

    public static Drawing Standards(Outline butts, Pigment cloth) =>
        Each(butts, butt => Banners.Nobori("", cloth, crest: CrestOf(cloth)).At(butt));

    /// <summary>A clan's hall behind its wall.</summary>
    public static Drawing Manor(Pigment tile, Pigment colours) =>
    [
        Pines.Tree(200, -.2).At(-170, -40),
        Temple.Hall(tile, Bark).Scaled(.86).At(0, -36),
        Standards("-196,-4 190,-4", colours),
        Castle.Wall(160, 40, tile).At(-200, 0) + Castle.Wall(160, 40, tile).At(40, 0),
        Castle.Door(34, 56).Paired(),
        Joinery.Timber(34, -60, 8, 60, Bark, 1).Paired(),
        Roofs.Tiled(84, 0, 26, tile, 16).At(0, -58),
    ];

    public static Drawing Watchtower()
    {
        const string Frame = "-40,0 -26,-140|40,0 26,-140|-38,-10 32,-72|38,-10 -32,-72|"
            + "-34,-74 34,-74|-32,-76 27,-134|32,-76 -27,-134|-28,-140 -28,-196|28,-140 28,-196";
        return
        [
            Line(Frame, 7) + Line(Frame, 4.4, Wood),
            Folk.Spearman(Daimyo).Scaled(.8).At(0, -140),
            Joinery.UprightBoards(-38, -162, 76, 28, 9, Wood, 1),
            Roofs.Tiled(60, 0, 28, Slate, 20).At(0, -196),
        ];
    }

    public static Drawing Bales() => Each((Outline)"-46,0 0,0 46,0 -23,-22 23,-22 0,-44", place => Props.Bale().At(place));

    /// <summary>A handcart of rice, drawn to the right.</summary>
    public static Drawing Cart() =>
    [
        Props.Shade(70),
        Folk.Traveller(Daimyo).At(78, 0),
        Bales().Scaled(.72).At(-6, -27),
        Joinery.Timber(-62, -28, 156, 5, Wood, 1),
        Props.Wheel(20).At(-6, -20),
    ];

    /// <summary>Peasants surging to the right under bamboo spears and banners of straw matting.</summary>
    public static Drawing Crowd(double reach, int count) => Each(Scatter.About(reach, 16, count).Index(), man =>
    {
        var arms = man.Index % 6 == 0
            ? Banners.Nobori("一揆", Straw.Lighter(.4), Sumi, Between(120, 150), .9)
            : Ink("0,-10 0,-60 0,-112", 2.8, Moss.Darker(.3));
        var body = Sometimes(.4) ? Folk.Runner() : Folk.Traveller(OneOf(Indigo, Hanada, Ochre, Crimson, Pine));
        return (arms.Turned(Between(2, 18)).At(8, 0) + body).At(man.Item);
    });

    /// <summary>Only the hero's vermilion bears his crest; every other house is known by a flower of its own.</summary>
    private static Drawing? CrestOf(Pigment cloth) =>
        cloth == Vermilion ? null : Motifs.Flower(11, Shell, cloth, 4 + cloth.Colour.Blue % 3);
}
