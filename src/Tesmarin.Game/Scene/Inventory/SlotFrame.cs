using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>A slot's picture in its frame, on the tier panel of what it shows or on the shade of what belongs there.</summary>
internal sealed class SlotFrame : Image
{
    private const float Side = 148;

    private readonly Image picture;
    private readonly Sprite vacant;

    public SlotFrame(Image picture, Sprite vacant)
    {
        (this.picture, this.vacant, Size) = (picture, vacant, new(Side));
        Add(picture.Sized(Side - 8).With(new Image("slot-frame").Sized(Side + 6)));
    }

    protected override void Arrange(SpriteLibrary sprites)
    {
        var worn = Catalogue.Find(picture.Sprite);
        Sprite = worn?.ПанельРанга ?? vacant;
        picture.AsButton().ShowsTouch = worn is not null;
        base.Arrange(sprites);
    }
}
