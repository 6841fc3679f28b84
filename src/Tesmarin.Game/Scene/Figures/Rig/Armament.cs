using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>A kind of weapon: how it is held, and where along it from the pivot its two ends lie.</summary>
public sealed record Armament(Style Style, float Tip, float Butt)
{
    private static readonly Dictionary<ItemForm, Armament> OfSwordsmen = new()
    {
        [ItemForm.Katana] = new(Styles.Sword, Tip: 318, Butt: -74),
        [ItemForm.Nodachi] = new(Styles.GreatSword, Tip: 430, Butt: -120),
        [ItemForm.Naginata] = new(Styles.Pole, Tip: 368, Butt: -394),
        [ItemForm.Daggers] = new(Styles.Paired, Tip: 215, Butt: -44) { SecondTip = 150 },
    };

    private static readonly Dictionary<BossWeapon, Armament> OfBoss = new()
    {
        [BossWeapon.Club] = new(Styles.GreatSword, Tip: 400, Butt: -130),
        [BossWeapon.Sword] = new(Styles.Sword, Tip: 400, Butt: -100),
        [BossWeapon.Naginata] = new(Styles.Pole, Tip: 440, Butt: -440),
    };

    /// <summary>Of the blade in the near hand, if there is one.</summary>
    public float? SecondTip { get; private init; }

    public static Armament Of(ItemForm form) => OfSwordsmen[form];

    public static Armament Of(BossWeapon form) => OfBoss[form];
}
