using Tesmarin.Game.Items;

namespace Tesmarin.Game.Common;

/// <summary>The four slots. The picture that a slot shows is the only record of what is worn.</summary>
public sealed class Slots
{
    private readonly Image[] images = [.. All.Select(slot => Named.Image(Catalogue.Empty, slot.ToString()))];

    public static IReadOnlyList<Слот> All { get; } = Enum.GetValues<Слот>();

    public Attire Attire => Attire.Of(this[Слот.Броня], this[Слот.Шлем], this[Слот.Оружие]);

    /// <summary>The item worn in a slot; null for none.</summary>
    public Item? this[Слот slot]
    {
        get => Catalogue.Find(КартинкаСлота(slot).Sprite);
        set => КартинкаСлота(slot).Sprite = value?.ИконкаВещи ?? Catalogue.Empty;
    }

    /// <summary>The slot's image.</summary>
    public Image КартинкаСлота(Слот slot) => images[(int)slot];
}
