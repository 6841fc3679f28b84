namespace Tesmarin.Art.Figures.Armour;

/// <summary>Every outfit, under the name from which the rig finds its pieces.</summary>
internal static class Wardrobe
{
    internal static readonly (string Name, Func<Outfit> Make)[] Outfits =
    [
        ("ГолыйТорс", BareBody.Hero),
        ("ТанкБроня4", SamuraiArmour.Namban),
    ];

    private static readonly (string Suffix, Func<Outfit, Drawing> Take)[] Pieces =
    [
        ("", outfit => outfit.InThreeQuarters(outfit.Torso)),
        ("-sash", outfit => outfit.InThreeQuarters(outfit.Sash)),
        ("-back", outfit => outfit.Back),
        ("-sleeve", outfit => outfit.Sleeve),
        ("-forearm", outfit => outfit.Forearm),
        ("-shoulder", outfit => outfit.Shoulder),
        ("-skirt", outfit => outfit.Skirt),
        ("-flap", outfit => outfit.Flap),
        ("-thigh", outfit => outfit.Thigh),
        ("-shin", outfit => outfit.Shin),
        ("-foot", outfit => outfit.Foot),
    ];

    public static IEnumerable<Picture> Pictures =>
        from outfit in Outfits
        from piece in Pieces
        select Picture.CutOut(outfit.Name + piece.Suffix, () => piece.Take(outfit.Make()));
}
