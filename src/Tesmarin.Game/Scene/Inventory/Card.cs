using Tesmarin.Game.Cards;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>
/// An item's card. A bag may hold hundreds of thousands, so a card is only a name in a cell until it is first seen. It
/// then becomes a control with its face, and its panel is made when first opened.
/// </summary>
internal sealed class Card : SceneObject
{
    private const float Side = 232, StripHeight = 62;

    private static readonly TextStyle NameStyle = new(24, Colours.Shell);

    private readonly Cast cast;
    private readonly Item item;

    public Card(Cast cast, Item item) => (this.cast, this.item, Name, Size) = (cast, item, item.CardName, new(Side));

    protected override void Arrange(SpriteLibrary sprites)
    {
        if (Button is not null)
            return;

        var (card, captions) = (new КарточкаВещи(cast.World, item, this), CardCaptions.Of(item, cast.Captions));
        this.With(Front(item, captions.Name)).Runs(card.Klick).Runs(card.ОткрытьВещь)
            .With(card.ПанельВещи.With(new Unfolding(card, captions)));
    }

    private static Image Front(Item item, Caption name) => new Image(item.ПанельРанга).Sized(Side).With(
        new Image(item.ИконкаВещи).Sized(182).At(0, -25),
        new Image(Pictograms.EmblemOf(item)).Sized(52).At(86, 26),
        new Image("name-strip") { Fit = Fit.Stretch }.Sized(Side, StripHeight + 4).At(0, (Side - StripHeight) / 2)
            .With(new Label(name).Lettered(NameStyle, Side - 16, StripHeight - 4).At(0, 2)));

    private sealed class Unfolding(КарточкаВещи card, CardCaptions captions) : Component
    {
        protected override void Start() => card.ПанельВещи.Add(CardDialogs.Build(card, captions));
    }
}
