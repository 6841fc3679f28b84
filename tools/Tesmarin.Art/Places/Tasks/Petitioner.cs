using Tesmarin.Art.Figures;
using Tesmarin.Art.Figures.Armour;
using Tesmarin.Art.Figures.Heads;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places.Tasks;

/// <summary>A farmer who has brought his complaint, bowing low toward the right. He kneels on the origin.</summary>
internal static class Petitioner
{
    private static Pigment Tanned => Skin.Mix(Ochre, .3);

    private static Fill Homespun => Indigo.Lighter(.1) + Weaves.Ikat(Asagi);

    public static Drawing Bowing() =>
    [
        Ellipse(0, 2, 190, 14, Bark.Thin(.4)),
        Shape("-110,-26! -150,-34 -178,-24 -196,-6 -190,4 -150,2 -100,4!", Tanned, 2.6, Ink("-186,-10 -178,-4|-180,-17 -171,-9|-150,-22 -140,-12", 1.6, Flesh.Crease)),
        Head().Turned(52).Scaled(.86).At(72, -98),
        Garment("-150,-34! -160,-76 -128,-116 -60,-140 10,-144 62,-128! 78,-80! 30,-50 20,2! -116,6!", Homespun,
            "-146,-38 -80,-30 0,-12|-110,-80 -60,-60 -6,-54|-30,-132 -14,-112 -16,-92",
            Cloth.Patch(34, Ochre).At(-124, -70) + Cloth.Strip("-78,-140 -58,-100 -30,-56", 17, Trimmings.Hemp)),
        Cloth.Strip("56,-132 72,-108 76,-76", 9, Lacquer),
        Shape("30,-26! 104,-16! 104,2! 26,2!", Tanned, 2.6),
        RestingHand(Tanned).Scaled(.42, .3).Turned(-6).At(108, -8),
        Garment("4,-118! 44,-116 60,-80 54,-44! 72,-34! 66,4! 10,6 -12,-16! -12,-70", Homespun, "54,-44! 30,-40 10,-24|24,-96 26,-66 12,-46"),
    ];

    private static Drawing Head() =>
        Heads.Head(Faces.All[2] with { Marks = Faces.All[3].Marks, Moustache = () => [] },
            Expression.All[3] with { Complexion = Tanned, Mouth = Expression.Calm.Mouth, Flush = () => [] })
        + Topknots.Queue();
}
