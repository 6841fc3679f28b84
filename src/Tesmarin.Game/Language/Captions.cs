namespace Tesmarin.Game.Language;

/// <summary>Every caption that follows the language. Until one is applied they read in English, in the default font.</summary>
public sealed class Captions
{
    /// <summary>The item names with which <see cref="Префабы"/> begins; the sale captions follow them.</summary>
    private const int ItemNames = 61, SellableItems = 60;

    private static readonly string[] SaleEntries = ["Sell", "SaleBack", "SalePrice"];

    private readonly ContentFolder content;
    private readonly FontLibrary fonts;
    private readonly List<Target> targets = [];

    public Captions(ContentFolder content, FontLibrary fonts)
    {
        this.content = content;
        this.fonts = fonts;

        Меню = AddArray(nameof(Меню), 26);
        Провинция = AddArray(nameof(Провинция), 37);
        Магазин = AddArray(nameof(Магазин), 6);
        Инвентарь = AddArray(nameof(Инвентарь), 12);
        Задания = AddArray(nameof(Задания), 12);
        Дом = AddArray(nameof(Дом), 7);
        Кампания = AddArray(nameof(Кампания), 39);
        Бой = AddArray(nameof(Бой), 15);
        Префабы = [.. Enumerable.Range(0, ItemNames + SellableItems * SaleEntries.Length).Select(AddCardCaption)];
        Префабы2 = AddArray(nameof(Префабы2), ItemNames);
        StoreDamaged = Add(new(nameof(StoreDamaged)));
        StoreDamagedKept = Add(new(nameof(StoreDamagedKept)));
        StoreNotWritten = Add(new(nameof(StoreNotWritten)));

        foreach (var (target, text) in Read(Tongue.English))
            target.Caption.Text = text;
    }

    /// <summary>The main menu, its settings and its questions.</summary>
    public IReadOnlyList<Caption> Меню { get; }

    /// <summary>The province, the help pages, the rewards and the ending.</summary>
    public IReadOnlyList<Caption> Провинция { get; }

    /// <summary>The shop.</summary>
    public IReadOnlyList<Caption> Магазин { get; }

    /// <summary>The inventory.</summary>
    public IReadOnlyList<Caption> Инвентарь { get; }

    /// <summary>The official's tasks.</summary>
    public IReadOnlyList<Caption> Задания { get; }

    /// <summary>The hero's home.</summary>
    public IReadOnlyList<Caption> Дом { get; }

    /// <summary>The map and the story. Stage k is described at k + 6.</summary>
    public IReadOnlyList<Caption> Кампания { get; }

    /// <summary>The fight and its result.</summary>
    public IReadOnlyList<Caption> Бой { get; }

    /// <summary>The card templates: item n is named at n; its sell, back and sale-price captions start at 61 + 3n.</summary>
    public IReadOnlyList<Caption> Префабы { get; }

    /// <summary>The item names of the character sheet and the shop, by item number.</summary>
    public IReadOnlyList<Caption> Префабы2 { get; }

    public Caption StoreDamaged { get; }

    public Caption StoreDamagedKept { get; }

    public Caption StoreNotWritten { get; }

    /// <exception cref="InvalidDataException">The language's file is faulty; no caption has changed.</exception>
    public void Apply(Tongue tongue)
    {
        foreach (var (target, text) in Read(tongue))
        {
            var typography = Typography.Of(tongue, target.Entry);
            target.Caption.Font = fonts[typography.Font];
            if (!target.KeepsItsSpacing)
                target.Caption.LineSpacing = typography.LineSpacing;
            target.Caption.Text = text;
        }
    }

    private IEnumerable<(Target Target, string Text)> Read(Tongue tongue)
    {
        var file = new CaptionFile(content, tongue);
        var texts = targets.ConvertAll(target => file.TextOf(target.Entry, target.SharedEntry));
        file.RejectUnknownEntries();
        return targets.Zip(texts);
    }

    private Caption[] AddArray(string array, int length) =>
        [.. Enumerable.Range(0, length).Select(index => Add(new(CaptionFile.Entry(array, index))))];

    private Caption AddCardCaption(int index)
    {
        var entry = CaptionFile.Entry(nameof(Префабы), index);
        return Add(index < ItemNames
            ? new(entry, CaptionFile.Entry(nameof(Префабы2), index))
            : new(entry, SaleEntries[(index - ItemNames) % SaleEntries.Length], KeepsItsSpacing: true));
    }

    private Caption Add(Target target)
    {
        targets.Add(target);
        return target.Caption;
    }

    private sealed record Target(string Entry, string? SharedEntry = null, bool KeepsItsSpacing = false)
    {
        public Caption Caption { get; } = new();
    }
}
