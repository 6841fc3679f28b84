using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>A strip of curtain with a sample of a page's goods at its head. It turns red while that page is open.</summary>
internal sealed class CurtainTab : Image
{
    private static readonly Sprite Closed = "shop-curtain", Open = "shop-curtain-open";

    public CurtainTab(Caption caption, Item sample, SceneObject page) : base(Closed) => this
        .With(
            new Image(sample.ИконкаВещи).Sized(92).At(0, -198),
            new Label(caption).Lettered(Lettering.Light.OfSize(40), 80, 350).At(0, 40))
        .Follows(() => Sprite = page.Active ? Open : Closed);
}
