namespace Tesmarin.Game.Scene;

/// <summary>A pictogram with its value beside it, for paper; 76 high.</summary>
public sealed class Stat : SceneObject
{
    public const float Height = 76, UsualWidth = 250;

    private const float Gap = 12;

    public Stat(Sprite pictogram, Label value, float width = UsualWidth)
    {
        Size = new(width, Height);
        this.With(
            new Image(pictogram).Sized(Height).At((Height - width) / 2, 0),
            value.Lettered(Lettering.Number.Left, width - Height - Gap, 52).At((Height + Gap) / 2, 0));
    }
}

/// <summary>The five characteristics in their usual order, in rows of so many. A cell is 250 by 84.</summary>
public sealed class StatTable : Grid
{
    private static readonly Vector2 Cell = new(Stat.UsualWidth, Stat.Height + 8);

    public StatTable(Label life, Label protection, Label intuition, Label agility, Label damage, int columns = 1)
        : base(columns, Cell)
    {
        this.With(
            new Stat(Pictograms.Life, life),
            new Stat(Pictograms.Protection, protection),
            new Stat(Pictograms.Intuition, intuition),
            new Stat(Pictograms.Agility, agility),
            new Stat(Pictograms.Damage, damage));
        Size = Cell * new Vector2(columns, (Children.Count + columns - 1) / columns);
    }
}
