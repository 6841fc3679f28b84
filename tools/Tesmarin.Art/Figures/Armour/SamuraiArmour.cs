/*
 * Composes four complete sets of samurai armour, each in its own method that picks a lacing and a
 * robe cloth and fills a Garb with drawings from the shared part builders. Tiers hands these
 * methods out in order, and a garb is built when one of them is called. Within a piece the
 * drawings are stacked, later ones over earlier ones, so a robe comes before its cuirass and a
 * crest comes last. The same lacing runs through shoulders, skirt and flap, and slices of it
 * decide how many rows each of them gets.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The samurai is square: a barrel chest, boards on his shoulders and a stiff skirt.</summary>
internal static class SamuraiArmour
{
    /// <summary>
    /// The array is made afresh on every read and holds methods, not garbs, so reading it draws
    /// nothing. A method's place here is its tier.
    /// </summary>
    public static Func<Garb>[] Tiers => [Munitions, Marudo, Okegawa, Namban];

    /// <summary>
    /// Back is left unset here, and the shins are wrapped in cloth where the other three sets have
    /// greaves.
    /// </summary>
    private static Garb Munitions()
    {
        var lacing = Lacing.Hemp;
        // The cast puts a Pigment on the left of the plus; a bare string literal there could be
        // taken for text to be joined.
        var smock = (Pigment)"#77806f" + Weaves.Homespun(Washi.Thin(.4));
        var breeches = (Pigment)"#4d5566" + Weaves.Pinstripes(Silk.Thin(.3), 14);
        // A ring with a clear middle, so the plate shows through it, and three loose scratches.
        // The cuirass takes the whole mark as its decoration.
        Drawing lendersMark =
        [
            Dot(18, -44, 15, Clear, 6, Washi),
            Ink("-46,-102 -38,-94 -40,-84|40,-90 50,-82|-24,-26 -12,-32", 1.6),
        ];
        // The slices shorten the armour: two entries of the lacing for the shoulder, three for
        // skirt and flap. The thigh is narrowed to .84 across but keeps its full length, so the
        // knee still meets the shin.
        return new()
        {
            Torso =
            [
                Robes.Crossed(smock, [Silk]),
                Cuirasses.Solid(Sheen(lacing.Plate), Bark, lendersMark),
                Cuirasses.Straps(Bark, Silk),
                Trappings.Rations(),
            ],
            Sash = Sashes.Rope(Silk),
            Sleeve = Sleeves.Close(smock),
            Forearm = Forearms.Close(smock) + Forearms.Bracer(lacing.Plate, Bark, Silk),
            Shoulder = Plates.Shoulder(lacing[..2], 24),
            Skirt = Trousers.Seat(breeches) + Plates.Tasset(lacing[..3], 22),
            Flap = Plates.Tasset(lacing[..3], 24),
            Thigh = Trousers.Bloused(breeches).Scaled(.84, 1),
            Shin = Shins.Wrapped(Silk, Bark),
            Foot = Feet.Sandal(Skin, Bark),
        };
    }

    private static Garb Marudo()
    {
        var lacing = Lacing.Green;
        var robe = (Pigment)"#8a6238" + Weaves.Lozenges(Washi);
        // Slicing from 1 drops the first entry of the lacing and keeps the rest, for shoulder,
        // skirt and flap alike. The skirt lays the tasset over the hips, which cover the gap
        // behind it.
        return new()
        {
            Torso = Robes.Crossed(robe, [Shell, Pine], 22) + Cuirasses.Laced(lacing),
            Sash = Sashes.Knotted(Washi),
            Sleeve = Sleeves.Gathered(robe),
            Forearm = Forearms.Close(robe) + Forearms.Binding(20, Pine) + Forearms.Bracer(BlackIron, Ochre, Ochre),
            Shoulder = Plates.Shoulder(lacing[1..], 28),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing[1..]),
            Flap = Plates.Tasset(lacing[1..]),
            Thigh = Trousers.Bloused(robe),
            Shin = Shins.Greave(Pine, BlackIron, Ochre, Silk),
            Foot = Feet.Sandal(Night, Ochre),
        };
    }

    private static Garb Okegawa()
    {
        var (lacing, robe) = (Lacing.Blue, Textiles.Waves("#d9d8c8", Hanada, .7));
        // The plate colour #3d4f6e is written out four times, for cuirass, forearm, apron and
        // greave; change them together or the suit stops matching.
        return new()
        {
            Torso =
            [
                Robes.Crossed(robe, [Shell, Indigo], 22),
                Cuirasses.Solid(Sheen("#3d4f6e"), Steel, Cuirasses.Hoops(Steel)),
                Cuirasses.Yoke(lacing),
                Motifs.Crest(17, Shell, Indigo).At(0, -76),
            ],
            Sash = Sashes.Knotted(Ochre),
            Back = Plates.Bow(Hanada),
            Sleeve = Sleeves.Gathered(robe),
            Forearm = Forearms.Splinted(Night + Weaves.Mail(Steel.Thin(.7)), "#3d4f6e", Steel, Hanada),
            Shoulder = Plates.Shoulder(lacing, 31),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing[1..]),
            Flap = Plates.Tasset(lacing[1..]),
            Thigh = Trousers.Bloused(robe) + Trousers.Apron(Weaves.Cards("#3d4f6e", Steel), Indigo),
            Shin = Shins.Greave(Indigo + Textiles.Hemp(Asagi, .4), "#3d4f6e", Steel, Shell),
            Foot = Feet.Sandal(Shell, Indigo),
        };
    }

    private static Garb Namban()
    {
        var (lacing, robe) = (Lacing.Red, Indigo + Weaves.Chrysanthemums(Shell, Gold));
        // Here shoulder, skirt and flap take the whole lacing, while the small chest panel takes
        // entries 1 and 2. That panel goes on after the solid cuirass and before the straps, so
        // the straps cross over it.
        return new()
        {
            Torso =
            [
                Robes.Crossed(robe, [Shell, Vermilion], 22),
                Cuirasses.Solid(Sheen("#66788c"), Gold, Cuirasses.Keel(Gold)),
                Lamellar.Plates("-34,-140 34,-140 44,-112 -44,-112", lacing[1..3], 11, 9, hem: false),
                Cuirasses.Straps(Crimson + Textiles.Rings(Gold, .3), Gold),
                Motifs.Crest(18, Gold, Crimson).At(0, -76),
            ],
            Sash = Sashes.Knotted(Shell),
            Back = Plates.Bow(Vermilion),
            Sleeve = Sleeves.Gathered(robe),
            Forearm = Forearms.Splinted(Night + Weaves.Mail(Gold.Thin(.8)), BlackIron, Gold, Vermilion),
            Shoulder = Plates.GreatShoulder(lacing, Motifs.Crest(12, Gold, Lacquer)),
            Skirt = Trousers.Hips(robe) + Plates.Tasset(lacing) + Motifs.Crest(11, Gold, Lacquer).At(0, 66),
            Flap = Plates.Tasset(lacing),
            Thigh = Trousers.Bloused(Textiles.Waves(Indigo, "#7fa9c4", .75) + Weaves.Chrysanthemums(Shell, Gold))
                + Trousers.Apron(Sumi + Weaves.Tortoiseshell(BlackIron, Gold, .8), Gold),
            Shin = Shins.Greave(Crimson + Textiles.Hemp(Peach, .4), "#66788c", Gold, Vermilion),
            Foot = Feet.Sandal(Shell, Vermilion),
        };
    }
}
