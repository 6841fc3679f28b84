using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>Medallions, 96 across, for the things that the game counts and for the four sets of gear.</summary>
internal static class Pictograms
{
    public static readonly Sprite
        Life = "pictogram-life", Protection = "pictogram-protection", Intuition = "pictogram-intuition",
        Agility = "pictogram-agility", Damage = "pictogram-damage",
        Experience = "pictogram-experience", Level = "pictogram-level", Money = "pictogram-money",
        Set = "pictogram-set", SetBonus = "pictogram-set-bonus", ExtraItem = "pictogram-extra-item", Balm = "pictogram-balm",
        Music = "pictogram-music", Sound = "pictogram-sound", Hero = "pictogram-hero", Bag = "pictogram-bag",
        Monk = "emblem-monk", Ninja = "emblem-ninja", Samurai = "emblem-samurai", Ronin = "emblem-ronin";

    /// <summary>The emblem of an item's set; null for what belongs to none.</summary>
    public static Sprite? EmblemOf(Item? item) => item?.Комплект switch
    {
        Комплект.Крит => Monk,
        Комплект.Ловкач => Ninja,
        Комплект.Танк => Samurai,
        Комплект.Универсал => Ronin,
        _ => default(Sprite?),
    };
}
