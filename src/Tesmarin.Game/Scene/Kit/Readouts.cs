namespace Tesmarin.Game.Scene;

/// <summary>A label in a black pill, with a round picture at its head.</summary>
public class Readout : SceneObject
{
    private const float Head = 66;

    public Readout(Sprite picture, Label label, TextStyle style, float width)
    {
        Size = new(width, Head);
        this.With(
            new Image("pill") { Slice = new(30, 0, Repeats: true) }.Sized(width - Head / 3, 54).At(Head / 6, 0),
            new Image(picture).Sized(Head).At((Head - width) / 2, 0),
            label.Lettered(style, width - Head - 26, 44).At(Head / 2 - 6, 0));
    }
}

/// <summary>A sum of money.</summary>
public sealed class Purse(Label money, float width = 250) : Readout("coin", money, Lettering.GoldNumber, width);

/// <summary>The time of day.</summary>
public sealed class Timepiece(Label time, float width = 220) : Readout("clock-face", time, Lettering.Light, width);
