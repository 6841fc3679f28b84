using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>What the rig needs to know of an attire to find the parts that go with it.</summary>
/// <param name="Armour">Begins the names of the sleeves, plates and trousers.</param>
/// <param name="Head">Begins the names of the faces.</param>
/// <param name="Hand">Begins the names of the hands.</param>
public sealed record Costume(Sprite Armour, string Head, string Hand, Armament Armament, Sprite? Hair = null, Sprite? Scabbard = null)
{
    private const string Bully = "bully";

    /// <summary>The ninja's hats and hoods, which hide the mouth.</summary>
    private static readonly HashSet<Sprite> Masks =
        [.. Enumerable.Range(1, Catalogue.Tiers).Select(tier => Catalogue.Of(Комплект.Ловкач, Слот.Шлем, tier).ФигураВещи)];

    /// <summary>Lies over the torso.</summary>
    public Sprite? Tattoo { get; private init; }

    /// <summary>The headgear with its mask pulled down, if it has one.</summary>
    public Sprite? Bared { get; private init; }

    public bool HasWideSleeves => Armour.Name.TrimEnd('1', '2', '3', '4') is "КритБроня" or "УниверсалБроня"
        || Armour.Name is "Ронин2" or "Ронин3";

    public static Costume OfHero(Attire attire) => Of(attire, "hero");

    /// <summary>
    /// The plain fighters of the road are young rivals; those who have come by good armour are veterans. The first of all
    /// is as bare as the hero, but has his own trousers.
    /// </summary>
    public static Costume OfOpponent(Attire attire) => attire.Armour.Name switch
    {
        "ГолыйТорс" => Of(attire, "rival") with { Armour = Bully, Tattoo = Bully },
        "ДаймеБроня" => Of(attire, "daimyo"),
        [.., '3' or '4'] or "Ронин2" => Of(attire, "veteran"),
        _ => Of(attire, "rival"),
    };

    public static Costume OfBoss(BossAttire attire) => new(attire.Armour, "boss", "boss-hand", Armament.Of(attire.WeaponForm));

    private static Costume Of(Attire attire, string head)
    {
        var sheathed = attire.WeaponForm is ItemForm.Katana or ItemForm.Nodachi && attire.Weapon != Catalogue.TrainingSword;
        return new(attire.Armour, head, "hand", Armament.Of(attire.WeaponForm))
        {
            Hair = attire.Helmet is null ? new Sprite($"{head}-hair") : default(Sprite?),
            Scabbard = sheathed ? new Sprite($"{attire.Weapon}-saya") : default(Sprite?),
            Bared = attire.Helmet is { } helmet && Masks.Contains(helmet) ? new Sprite($"{helmet}-bared") : default(Sprite?),
        };
    }
}
