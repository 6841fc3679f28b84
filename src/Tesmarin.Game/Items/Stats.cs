namespace Tesmarin.Game.Items;

/// <summary>The six characteristics, of a fighter or as what an item adds.</summary>
public readonly record struct Stats(
    int Life = 0, int Protection = 0, int Intuition = 0, int Agility = 0, int DamageMin = 0, int DamageMax = 0)
{
    public static Stats operator +(Stats a, Stats b) => new(
        a.Life + b.Life,
        a.Protection + b.Protection,
        a.Intuition + b.Intuition,
        a.Agility + b.Agility,
        a.DamageMin + b.DamageMin,
        a.DamageMax + b.DamageMax);
}
