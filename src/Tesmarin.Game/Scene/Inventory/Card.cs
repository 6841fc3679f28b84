using Tesmarin.Game.Cards;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>
/// An item's card. A bag may hold thousands, so the face is made when first seen and the panel when first opened.
/// </summary>
internal static class Card
{
    private const float Side = 232, StripHeight = 62;

    public static SceneObject Build(Cast cast, Item item)
    {
        var (card, captions) = (new КарточкаВещи(cast.World, item), CardCaptions.Of(item, cast.Captions));
        return card.Face.Wears(new Front(item, captions.Name)).Runs(card.Klick).Runs(card.ОткрытьВещь)
            .With(card.ПанельВещи.With(new Unfolding(card, captions)));
    }

    private sealed class Front : Image
    {
        private static readonly TextStyle NameStyle = new(24, Colours.Shell);

        private readonly Item item;
        private readonly Caption name;

        public Front(Item item, Caption name) : base(item.ПанельРанга) => (this.item, this.name, Size) = (item, name, new(Side));

        protected override void Arrange(SpriteLibrary sprites)
        {
            base.Arrange(sprites);
            if (Children.Count > 0)
                return;

            this.With(
                new Image(item.ИконкаВещи).Sized(182).At(0, -25),
                new Image(Pictograms.EmblemOf(item)).Sized(52).At(86, 26),
                new Image("name-strip") { Fit = Fit.Stretch }.Sized(Side, StripHeight + 4).At(0, (Side - StripHeight) / 2)
                    .With(new Label(name).Lettered(NameStyle, Side - 16, StripHeight - 4).At(0, 2)));
        }
    }

    private sealed class Unfolding(КарточкаВещи card, CardCaptions captions) : Component
    {
        protected override void Start() => card.ПанельВещи.Add(CardDialogs.Build(card, captions));
    }
}
