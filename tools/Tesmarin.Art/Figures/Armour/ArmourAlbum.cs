/*
 * Pairs outfit names with the functions that make their garbs, and turns them into lists of
 * pictures. Outfits numbers the tiers of Sets and adds the single outfits; Pictures cuts each of
 * those into Pieces, while Icons shows only the tiers, whole, on a stand. The drawing itself is
 * handed to Picture and Icon as a function.
 */
namespace Tesmarin.Art.Figures;

/// <summary>Every outfit, under the name from which the rig finds its pieces.</summary>
internal static class ArmourAlbum
{
    private static readonly (string Name, Func<Garb, Drawing> Display, Func<Garb>[] Tiers)[] Sets =
    [
        ("КритБроня", ArmourStand.Robes, MonkRobes.Tiers),
        ("ЛовкачБроня", ArmourStand.Suit, NinjaGarb.Tiers),
        ("ТанкБроня", ArmourStand.Armour, SamuraiArmour.Tiers),
        ("УниверсалБроня", ArmourStand.FormalDress, Kamishimo.Tiers),
    ];

    /// <summary>
    /// Must stay below Sets: static fields are initialised in the order they are written, and Sets
    /// would still be null here. Tiers count from 1, so the first maker of ТанкБроня is named
    /// ТанкБроня1.
    /// </summary>
    private static readonly (string Name, Func<Garb> Make)[] Outfits =
    [
        .. Sets.SelectMany(set => set.Tiers.Select((make, i) => ($"{set.Name}{i + 1}", make))),
        ("ГолыйТорс", BareBody.Hero),
        ("bully", BareBody.Bully),
        ("Ронин1", Drifters.Ruffian),
        ("Ронин2", Drifters.Wayfarer),
        ("Ронин3", Drifters.Cutthroat),
        ("ДаймеБроня", DaimyoArmour.Regalia),
    ];

    private static readonly (string Suffix, Func<Garb, Drawing> Take)[] Pieces =
    [
        ("", garb => garb.TurnedTorso()),
        ("-sash", garb => garb.InThreeQuarters(garb.Sash)),
        ("-back", garb => garb.Back),
        ("-sleeve", garb => garb.Sleeve),
        ("-forearm", garb => garb.Forearm),
        ("-shoulder", garb => garb.Shoulder),
        ("-skirt", garb => garb.Skirt),
        ("-flap", garb => garb.Flap),
        ("-thigh", garb => garb.Thigh),
        ("-shin", garb => Flesh.Ankle() + garb.Shin),
        ("-foot", garb => garb.Foot),
    ];

    public static IEnumerable<Picture> Pictures =>
        Outfits.SelectMany(outfit => PiecesOf(outfit.Name, outfit.Make)).Append(Picture.CutOut("back-banner", Trappings.Banner));

    public static IEnumerable<Picture> Icons =>
        Sets.SelectMany(set => set.Tiers.Select((make, i) => Icon.Of($"{set.Name}{i + 1}", () => set.Display(make()))));

    /// <summary>
    /// Calls make within each piece's own function, so the pieces of an outfit share no garb
    /// object.
    /// </summary>
    public static IEnumerable<Picture> PiecesOf(string outfit, Func<Garb> make) =>
        Pieces.Select(piece => Picture.CutOut(outfit + piece.Suffix, () => piece.Take(make())));
}
