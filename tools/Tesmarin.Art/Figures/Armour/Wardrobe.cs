/*
 * Turns every outfit into named pictures: one per body piece, and one icon for each tier of the
 * four main sets. Sets feeds Outfits, which adds the single outfits, and Pictures crosses Outfits
 * with Pieces. Names are joined from set, tier number and suffix, so the order of a set's tiers
 * and the spelling of the suffixes are part of what the rig looks up.
 */
namespace Tesmarin.Art.Figures.Armour;

/// <summary>Every outfit, under the name from which the rig finds its pieces.</summary>
internal static class Wardrobe
{
    private static readonly (string Name, Func<Outfit, Drawing> Display, Func<Outfit>[] Tiers)[] Sets =
    [
        ("КритБроня", ArmourStand.Robes, [MonkRobes.Novice, MonkRobes.Tatami, MonkRobes.Yoroi, MonkRobes.Tameshi]),
        ("ЛовкачБроня", ArmourStand.Suit, [NinjaGarb.Faded, NinjaGarb.Dyed, NinjaGarb.Corded, NinjaGarb.Mailed]),
        ("ТанкБроня", ArmourStand.Armour, [SamuraiArmour.Munitions, SamuraiArmour.Marudo, SamuraiArmour.Okegawa, SamuraiArmour.Namban]),
        ("УниверсалБроня", ArmourStand.FormalDress, [Kamishimo.Threadbare, Kamishimo.Plain, Kamishimo.Rich, Kamishimo.Sumptuous]),
    ];

    /// <summary>
    /// Reads Sets while it is being initialised, and static fields are set in the order they are
    /// written, so it must stay below Sets. Tiers count from 1.
    /// </summary>
    internal static readonly (string Name, Func<Outfit> Make)[] Outfits =
    [
        .. Sets.SelectMany(set => set.Tiers.Select((make, i) => ($"{set.Name}{i + 1}", make))),
        ("ГолыйТорс", BareBody.Hero),
        ("Ронин1", Drifters.Ruffian),
        ("Ронин2", Drifters.Wayfarer),
        ("Ронин3", Drifters.Cutthroat),
        ("ДаймеБроня", DaimyoArmour.Regalia),
    ];

    /// <summary>
    /// The empty suffix gives the torso the outfit's bare name. The throat is laid under the torso,
    /// and torso and sash are both put in three-quarter view so that they stay aligned.
    /// </summary>
    private static readonly (string Suffix, Func<Outfit, Drawing> Take)[] Pieces =
    [
        ("", outfit => outfit.InThreeQuarters(Flesh.Throat() + outfit.Torso)),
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

    /// <summary>
    /// 21 outfits by 11 pieces make 231 pictures. Each one makes its own outfit inside the lambda,
    /// so no drawing is shared between pieces.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
        from outfit in Outfits
        from piece in Pieces
        select Picture.CutOut(outfit.Name + piece.Suffix, () => piece.Take(outfit.Make()));

    /// <summary>
    /// The extra 1 at the end is part of the icon's name: tier 2 of a set ends in 21.
    /// </summary>
    public static IEnumerable<Picture> Icons =>
        Sets.SelectMany(set => set.Tiers.Select((make, i) => Picture.Centred($"{set.Name}{i + 1}1", 300, 300, () => set.Display(make()))));
}
