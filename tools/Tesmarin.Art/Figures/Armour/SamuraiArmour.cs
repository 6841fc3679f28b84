namespace Tesmarin.Art.Figures.Armour;

internal static class SamuraiArmour
{
    public static Outfit Namban()
    {
        var (lacing, robe) = (Lacing.Red, Indigo + Cloth.Chrysanthemums(Shell, Gold));
        return new()
        {
            Torso =
            [
                Shape("-54,0! -66,-90 -62,-140 -28,-168 28,-168 62,-140 66,-90 54,0!", robe, 3),
                Lamellar.Plates("-70,-72 70,-72 55,4 -55,4", lacing[1..], 20, 10, false),
                Lamellar.Plates("-62,-132 62,-132 70,-70 -70,-70", lacing[..3], 20, 10, false),
                Motifs.Crest(19, Gold, Lacquer).At(0, -84),
            ],
            Sash = Sashes.Knotted(Shell),
            Back = Iron.Bow(Vermilion),
            Sleeve = Arms.Gathered(robe),
            Forearm = Arms.Splinted(Cloth.Mail(Night, Gold), "#45465a", Gold, Vermilion),
            Shoulder = Iron.Shoulder(lacing, 33),
            Skirt = Legs.Hips(robe) + Iron.Tasset(lacing),
            Flap = Iron.Tasset(lacing),
            Thigh = Legs.Bloused(Textiles.Waves(Indigo, "#7fa9c4", .75) + Cloth.Chrysanthemums(Shell, Gold)),
            Shin = Legs.Greave(Crimson + Textiles.Hemp(Peach, .4), "#45465a", Gold, Shell),
            Foot = Feet.Sandal(Shell, Ochre),
        };
    }
}
