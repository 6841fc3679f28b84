namespace Tesmarin.Game.Scene;

/// <summary>Medallions, 96 across, for the things that the game counts and for the four sets of gear.</summary>
public static class Pictograms
{
    public static readonly Sprite
        Life = "pictogram-life", Protection = "pictogram-protection", Intuition = "pictogram-intuition",
        Agility = "pictogram-agility", Damage = "pictogram-damage",
        Experience = "pictogram-experience", Level = "pictogram-level", Money = "pictogram-money",
        Set = "pictogram-set", SetBonus = "pictogram-set-bonus", ExtraItem = "pictogram-extra-item",
        Monk = "emblem-monk", Ninja = "emblem-ninja", Samurai = "emblem-samurai", Ronin = "emblem-ronin";
}
