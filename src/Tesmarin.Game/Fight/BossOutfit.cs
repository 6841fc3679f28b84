namespace Tesmarin.Game.Fight;

public enum BossWeapon { Club, Sword, Naginata }

/// <summary>The pictures in which the boss is dressed.</summary>
public readonly record struct BossAttire(Sprite Armour, Sprite Mask, BossWeapon WeaponForm, Sprite Weapon);

/// <summary>The images of the boss's figure that change from stage to stage.</summary>
public sealed class BossOutfit
{
    /// <summary>Raised after the figure has been dressed.</summary>
    public event Action? Changed;

    public BossAttire? Attire { get; private set; }

    /// <summary>The torso.</summary>
    public Image ТолстякБроня { get; } = Named.Image();

    /// <summary>The mask.</summary>
    public Image ТолстякШлем { get; } = Named.Image();

    /// <summary>The club.</summary>
    public Image ТолстякДубина { get; } = Named.Image();

    /// <summary>The sword.</summary>
    public Image ТолстякМеч { get; } = Named.Image();

    public Image ТолстякНагината { get; } = Named.Image();

    public void Dress(BossAttire attire)
    {
        Attire = attire;
        (ТолстякБроня.Sprite, ТолстякШлем.Sprite) = (attire.Armour, attire.Mask);

        Image[] weapons = [ТолстякДубина, ТолстякМеч, ТолстякНагината];
        var held = weapons[(int)attire.WeaponForm];
        held.Sprite = attire.Weapon;
        foreach (var weapon in weapons)
            weapon.Active = weapon == held;
        Changed?.Invoke();
    }
}
