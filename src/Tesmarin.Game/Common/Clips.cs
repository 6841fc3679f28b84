namespace Tesmarin.Game.Common;

/// <summary>Every clip that the game plays.</summary>
public static class Clips
{
    // The logo, the title, the menu, the return to the menu, the fight.
    public static readonly Clip Лэйбл = new("Лэйбл"), ЗаставкаЗвук = new("ЗаставкаЗвук"), КлипОбщий = new("КлипОбщий"),
        КлипГлавноеМеню = new("КлипГлавноеМеню"), КлипБой = new("КлипБой");

    // A click, coins, putting on, a point spent, the drawbridge, yes and no.
    public static readonly Clip Кнопка = new("Кнопка"), Монеты = new("Монеты"), Одеть = new("Одеть"),
        ПовышениеЛвл = new("ПовышениеЛвл"), ЗвукМоста = new("ЗвукМоста"), ДА = new("ДА"), НЕТ = new("НЕТ");

    // The opening cry, the three extra weapons, a hit, a dodge, a block.
    public static readonly Clip ААА = new("ААА"), Сюрикэн = new("Сюрикэн"), Бомба = new("Бомба"), Саке = new("Саке"),
        Попадание = new("Попадание"), Уворот = new("Уворот"), Блок = new("Блок");

    // The hero's death and his three finishing moves.
    public static readonly Clip Смерть = new("Смерть"), Убийство = new("Убийство"),
        СмертьНагината1 = new("СмертьНагината1"), СмертьТолстяка1 = new("СмертьТолстяка1");

    /// <summary>The three moods of the province.</summary>
    public static IReadOnlyList<Clip> КлипПровинция { get; } =
        [new("КлипПровинция1"), new("КлипПровинция2"), new("КлипПровинция3")];
}
