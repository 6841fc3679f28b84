namespace Tesmarin.Platform;

/// <summary>Lines its active children up about its own centre, and is as large as they are together.</summary>
public abstract class Lineup(Vector2 direction, float gap) : SceneObject
{
    protected internal override void Arrange(SpriteLibrary sprites)
    {
        var (length, largest) = (-gap, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;

            child.Arrange(sprites);
            length += Length(child) + gap;
            largest = Vector2.Max(largest, Room(child));
        }

        Size = direction * Math.Max(0, length) + (Vector2.One - direction) * largest;
        var start = -length / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;

            child.Position = direction * (start + Length(child) / 2);
            start += Length(child) + gap;
        }
    }

    private static Vector2 Room(SceneObject child) => Vector2.Abs(child.Size * child.Scale);

    private float Length(SceneObject child) => Vector2.Dot(Room(child), direction);
}

public class Row(float gap = 24) : Lineup(Vector2.UnitX, gap);

public class Column(float gap = 24) : Lineup(Vector2.UnitY, gap);

/// <summary>Lays its children in cells, row by row down from the top of its box and centred across it.</summary>
public class Grid(int columns, Vector2 cell) : SceneObject
{
    protected internal override void Arrange(SpriteLibrary sprites)
    {
        var first = new Vector2(-(columns - 1) * cell.X, cell.Y - Size.Y) / 2;
        for (var i = 0; i < Children.Count; i++)
            Children[i].Position = first + cell * new Vector2(i % columns, i / columns);
    }
}
