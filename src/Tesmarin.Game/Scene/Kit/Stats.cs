using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>A pictogram with its value beside it, for paper; 76 high.</summary>
internal sealed class Stat : SceneObject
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
internal sealed class StatTable : Grid
{
    private static readonly Vector2 Cell = new(Stat.UsualWidth, Stat.Height + 8);

    public StatTable(StatLabels values, int columns = 1) : base(columns, Cell)
    {
        this.With(
            new Stat(Pictograms.Life, values.Life),
            new Stat(Pictograms.Protection, values.Protection),
            new Stat(Pictograms.Intuition, values.Intuition),
            new Stat(Pictograms.Agility, values.Agility),
            new Stat(Pictograms.Damage, values.Damage));
        Size = Cell * new Vector2(columns, (Children.Count + columns - 1) / columns);
    }
}
