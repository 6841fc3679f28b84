using Tesmarin.Game.Items;

namespace Tesmarin.Game.Common;

/// <summary>The images of a swordsman's figure that change with what he wears. The rig finds the rest from them.</summary>
/// <param name="wearer">Ends the images' names: "Перс" for the hero, "ИИ" for the opponent.</param>
public sealed class Outfit(string wearer)
{
    /// <summary>Raised after the figure has been dressed in something new.</summary>
    public event Action? Changed;

    public Attire? Attire { get; private set; }

    /// <summary>The torso.</summary>
    public Image Броня { get; } = Named.Image(name: "Броня" + wearer);

    /// <summary>The helmet.</summary>
    public Image Шлем { get; } = Named.Image(name: "Шлем" + wearer);

    public Image Нагината { get; } = Named.Image(name: "Нагината" + wearer);

    public Image Катана { get; } = Named.Image(name: "Катана" + wearer);

    public Image Нодати { get; } = Named.Image(name: "Нодати" + wearer);

    /// <summary>The shorter of the paired blades.</summary>
    public Image Вакидзаси { get; } = Named.Image(name: "Вакидзаси" + wearer);

    /// <summary>The longer of the paired blades.</summary>
    public Image Дайто { get; } = Named.Image(name: "Дайто" + wearer);

    public void Dress(Attire attire)
    {
        if (attire == Attire)
            return;

        Attire = attire;
        Wear(Броня, true, attire.Armour);
        Wear(Шлем, attire.Helmet is not null, attire.Helmet);
        Wear(Нагината, attire.WeaponForm == ItemForm.Naginata, attire.Weapon);
        Wear(Катана, attire.WeaponForm == ItemForm.Katana, attire.Weapon);
        Wear(Нодати, attire.WeaponForm == ItemForm.Nodachi, attire.Weapon);
        Wear(Вакидзаси, attire.WeaponForm == ItemForm.Daggers, attire.Weapon);
        Wear(Дайто, attire.WeaponForm == ItemForm.Daggers, attire.SecondWeapon);
        Changed?.Invoke();
    }

    private static void Wear(Image image, bool worn, Sprite? picture)
    {
        image.Active = worn;
        if (worn)
            image.Sprite = picture;
    }
}
