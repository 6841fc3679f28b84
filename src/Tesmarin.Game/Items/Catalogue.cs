/*
 * Builds the game's items once, when the class is first used, and answers lookups by set, form or
 * icon. Each row of Kinds is expanded by Make into one item per tier, which gives Counted; the
 * first shuriken and the balm are added behind them in All, and ByIcon indexes the lot. The
 * initialisers run from top to bottom and read one another, so Kinds, Counted, PlainShuriken, All
 * and ByIcon must keep this order.
 */
namespace Tesmarin.Game.Items;

/// <summary>Every item of the game: fifteen kinds in four tiers, the first shuriken and the balm.</summary>
public static class Catalogue
{
    /// <summary>
    /// Also the step of the item numbers, so TierPanels and the worn codes in Kinds must allow for
    /// as many tiers.
    /// </summary>
    public const int Tiers = 4;

    /// <summary>The picture of an empty slot, and of no loot.</summary>
    public static readonly Sprite Empty = "БОЛВАНКА";

    public static readonly Sprite BareTorso = "ГолыйТорс";
    /// <summary>
    /// Tiers start at 1, so this name cannot clash with a katana made from Kinds.
    /// </summary>
    public static readonly Sprite TrainingSword = "Катана0";

    /// <summary>
    /// Indexed by tier less one, so tier 3 takes the blue panel.
    /// </summary>
    public static IReadOnlyList<Sprite> TierPanels { get; } =
        ["Серая панель", "Зеленая панель", "Синяя панель", "Красная панель"];

    /// <summary>The panel of the balm: a plain one, without the pips of a tier.</summary>
    public static readonly Sprite UntieredPanel = "untiered-tile";

    /// <summary>
    /// A row's position fixes its items' numbers: number 50 is row 50 / 4 = 12, the shuriken, at
    /// tier 50 % 4 + 1 = 3. Moving a row renumbers items and shifts the captions that are found by
    /// number. Worn codes need to differ only within a slot, since they are looked up together with
    /// it.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("КритШлем", ItemForm.Helmet, Комплект.Крит, "ШК", "ШлемКрит", "ШК", "КШ", FirstWornCode: 5),
        new("ЛовкачШлем", ItemForm.Helmet, Комплект.Ловкач, "ШЛ", "ШлемЛовкач", "ШЛ", "ЛШ", FirstWornCode: 9),
        new("ТанкШлем", ItemForm.Helmet, Комплект.Танк, "ШТ", "ШлемТанк", "ШТ", "ТШ", FirstWornCode: 1),
        new("УниверсалШлем", ItemForm.Helmet, Комплект.Универсал, "ШУ", "ШлемУниверсал", "ШУ", null, FirstWornCode: 13),
        new("КритБроня", ItemForm.Armour, Комплект.Крит, "БК", "БроняКрит", "БК", "КБ", FirstWornCode: 5),
        new("ЛовкачБроня", ItemForm.Armour, Комплект.Ловкач, "БЛ", "БроняЛовкач", "ЛК", "ЛБ", FirstWornCode: 9),
        new("ТанкБроня", ItemForm.Armour, Комплект.Танк, "БТ", "БроняТанк", "ТБ", "ТБ", FirstWornCode: 1),
        new("УниверсалБроня", ItemForm.Armour, Комплект.Универсал, "БУ", "БроняУниверсал", "БУ", null, FirstWornCode: 13),
        new("Нагината", ItemForm.Naginata, Комплект.Крит, "На", "Нагината", "Нагината", "На", FirstWornCode: 5),
        new("Кинжалы", ItemForm.Daggers, Комплект.Ловкач, "Ки", "Кинжалы", "Кинжалы", "Ки", FirstWornCode: 9),
        new("Катана", ItemForm.Katana, Комплект.Танк, "Ка", "Катана", "Катана", "Ка", FirstWornCode: 1),
        new("Нодати", ItemForm.Nodachi, Комплект.Универсал, "Но", "Нодати", "Нодати", null, FirstWornCode: 13),
        new("Сюрикэн", ItemForm.Shuriken, null, "Сю", "Сюрикен", "С", "Сю", FirstWornCode: 9),
        new("Бомба", ItemForm.Bomb, null, "Бо", "Бомба", "Б", "Б", FirstWornCode: 5),
        new("Саке", ItemForm.Sake, null, "Са", "Саке", "Са", "Са", FirstWornCode: 1),
    ];

    /// <summary>The sixty items that have a counter, by number.</summary>
    public static IReadOnlyList<Item> Counted { get; } =
        [.. Enumerable.Range(0, Kinds.Length * Tiers).Select(number => Kinds[number / Tiers].Make(number, number % Tiers + 1))];

    /// <summary>The reward of the first duel. It cannot be sold, and once worn it is an ordinary shuriken of tier 1.</summary>
    public static Item FirstShuriken { get; } = new()
    {
        НомерВещи = 60,
        Form = ItemForm.Shuriken,
        ИконкаВещи = "Сюрикэн1.1",
        ФигураВещи = "Сюрикэн1",
        CardName = "Сюрикен11",
        PanelName = "ПанельС1",
        Stats = StatTables.DopOrujie(ItemForm.Shuriken, 1),
    };

    /// <summary>
    /// The same instance as in Counted, so SavedGame can recognise it by reference when it adds the
    /// first shuriken's count to it.
    /// </summary>
    public static Item PlainShuriken { get; } = Of(ItemForm.Shuriken, 1);

    /// <summary>
    /// Having no saved code, it stays out of Counted, whose items are all written to the store by
    /// code.
    /// </summary>
    public static Item Balm { get; } =
        new() { НомерВещи = 61, Form = ItemForm.Balm, ИконкаВещи = "Бальзам", РангВещи = 0, Offer = new("Ба", 1) };

    /// <summary>
    /// Each item stands at the index equal to its number, with the first shuriken at 60 and the
    /// balm at 61.
    /// </summary>
    public static IReadOnlyList<Item> All { get; } = [.. Counted, FirstShuriken, Balm];

    /// <summary>
    /// Two items with one icon would make this throw, which is why the first shuriken's icon
    /// differs from the plain one's.
    /// </summary>
    private static readonly Dictionary<Sprite, Item> ByIcon = All.ToDictionary(item => item.ИконкаВещи);

    /// <summary>The item whose icon this is, if it is one.</summary>
    public static Item? Find(Sprite? picture) => picture is { } icon ? ByIcon.GetValueOrDefault(icon) : null;

    /// <summary>
    /// Throws if nothing matches, as for the extra weapon slot, whose items have no set.
    /// </summary>
    public static Item Of(Комплект set, Слот slot, int tier) =>
        Counted.First(item => item.Комплект == set && item.Слот == slot && item.РангВещи == tier);

    /// <summary>A weapon or an extra weapon.</summary>
    public static Item Of(ItemForm form, int tier) => Counted.First(item => item.Form == form && item.РангВещи == tier);

    /// <summary>
    /// A null Set marks an extra weapon and changes its price, stats and offer; a null SelectorWord
    /// keeps the kind out of the shop. Code begins the key under which the count is saved, so
    /// changing it loses the counts in existing saves.
    /// </summary>
    private sealed record Kind(
        string Word, ItemForm Form, Комплект? Set, string Code,
        string CardWord, string PanelWord, string? SelectorWord, int FirstWornCode)
    {
        /// <summary>
        /// Over tiers 1 to 4, extra weapons sell for 1, 1, 2, 2 and cost 5, 10, 15, 20. Gear sells
        /// for 1, 2, 4, 6 and costs 25, 45, 65 from tier 2, tier 1 having no offer. A tier 3
        /// naginata is worn under code 5 + 3 - 1 = 7.
        /// </summary>
        public Item Make(int number, int tier) => new()
        {
            НомерВещи = number,
            Form = Form,
            РангВещи = tier,
            Комплект = Set,
            ИконкаВещи = $"{Word}{tier}1",
            ФигураВещи = Form == ItemForm.Daggers ? $"Вакидзаси{tier}" : $"{Word}{tier}",
            SecondFigure = Form == ItemForm.Daggers ? new Sprite($"Дайто{tier}") : (Sprite?)null,
            КодВещи = $"{Code}{tier}",
            КодНадетойВещи = FirstWornCode + tier - 1,
            CardName = $"{CardWord}{tier}",
            PanelName = $"Панель{PanelWord}{tier}",
            SalePrice = Set is null ? (tier + 1) / 2 : Math.Max(1, 2 * (tier - 1)),
            Stats = (Form, Set) switch
            {
                (_, null) => StatTables.DopOrujie(Form, tier),
                (ItemForm.Helmet, { } set) => StatTables.Schlem[set, tier],
                (ItemForm.Armour, { } set) => StatTables.Bron[set, tier],
                (_, { } set) => StatTables.Orujie[set, tier],
            },
            Offer = (SelectorWord, Set, tier) switch
            {
                (null, _, _) or (_, not null, 1) => null,
                (_, null, _) => new($"{SelectorWord}{tier}", 5 * tier),
                _ => new($"{SelectorWord}{tier}1", 20 * tier - 15),
            },
        };
    }
}
