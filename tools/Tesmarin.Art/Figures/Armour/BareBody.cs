namespace Tesmarin.Art.Figures;

/// <summary>The hero as he sets out, owning one pair of trousers.</summary>
internal static class BareBody
{
    public static Garb Hero()
    {
        var cotton = (Pigment)"#4a6482" + Weaves.Ikat(Asagi.Thin(.7));
        return new()
        {
            Turn = 0,
            Torso = [(Flesh.Trunk() + BellyBand()).Scaled(.93, 1), Amulet()],
            Sash = Sashes.Knotted(Crimson.Mix(Wood, .35)).Scaled(.88, 1).At(4, 0),
            Sleeve = Flesh.UpperArm(),
            Forearm = Flesh.Forearm() + Forearms.Binding(62, Washi),
            Skirt = Trousers.Seat(cotton),
            Thigh = Trousers.Bloused(cotton, Cloth.Patch(32, Wood).At(20, 122) + Cloth.Patch(22, Night.Lighter(.1)).At(-22, 72)),
            Shin = Shins.Ragged(Washi),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    /// <summary>Its cord also hides where the neck meets the chest.</summary>
    private static Drawing Amulet() =>
    [
        Cord("-20,-166 -19,-151 2,-139 24,-128|33,-161 33,-146 24,-128", 1.8, Vermilion),
        (Polygon("-3,0 3,0 7,5 7,21 -7,21 -7,5", Indigo, 1.6) + Motifs.Flower(4, PaleGold, Indigo).At(0, 12)).At(24, -129),
    ];

    private static Drawing BellyBand() => Shape("-46,-36! 4,-27 51,-33! 50,-14 52,4! 4,14 -44,4! -43,-16", Washi + Cloth.Shade, 2.2,
        Ink("-46,-28 0,-17 52,-16|-44,-14 10,-20 52,-27", 1.3));
}
