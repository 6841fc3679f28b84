namespace Tesmarin.Game.Scene;

/// <summary>A label in a black pill, with a round picture at its head.</summary>
internal class Readout : SceneObject
{
    private const float Head = 66;

    /// <summary>Several labels share the pill evenly.</summary>
    public Readout(Sprite picture, Label label, TextStyle style, float width, params Label[] more)
    {
        Label[] labels = [label, .. more];
        var cell = (width - Head - 26) / labels.Length;
        Size = new(width, Head);
        this.With(
            new Pill(width - Head / 3, 54).At(Head / 6, 0),
            new Image(picture).Sized(Head).At((Head - width) / 2, 0),
            new Row(0) { labels.Select(each => each.Lettered(style, cell, 44)) }.At(Head / 2 - 6, 0));
    }
}

/// <summary>A sum of money.</summary>
internal sealed class Purse(Label money, float width = 250) : Readout("coin", money, Lettering.GoldNumber, width);

/// <summary>A time, whole or in its three parts.</summary>
internal sealed class Timepiece : Readout
{
    public Timepiece(Label time, float width = 220) : base("clock-face", time, Lettering.Light, width)
    {
    }

    public Timepiece(Label hour, Label minute, Label second) : base("clock-face", hour, Lettering.Light, 244, minute, second)
    {
    }
}
