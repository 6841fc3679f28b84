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

/// <summary>
/// Lays its children in cells, row by row down from the top of its box and centred across it. A child is taken to lie
/// about its cell, so that a clip shows only the rows in sight however many there are.
/// </summary>
public class Grid(int columns, Vector2 cell) : SceneObject
{
    private Vector2? placedIn;

    // The places are settled again only when they can have changed, so that a scrolled bag costs what is in sight.
    protected internal override void Arrange(SpriteLibrary sprites)
    {
        if (placedIn == Size)
            return;

        placedIn = Size;
        var first = new Vector2(-(columns - 1) * cell.X, cell.Y - Size.Y) / 2;
        for (var i = 0; i < Children.Count; i++)
            Children[i].Position = first + cell * new Vector2(i % columns, i / columns);
    }

    protected override void ChildrenChanged() => placedIn = null;

    // A row more to either side, for a child that reaches over the edge of its cell.
    protected internal override Range ChildrenWithin(Vector2 least, Vector2 most)
    {
        if (cell.Y <= 0)
            return Range.All;

        var count = Children.Count;
        int Child(float y, int rowsAfter) =>
            (int)Math.Clamp((Math.Floor((y + Size.Y / 2) / cell.Y) + rowsAfter) * columns, 0, count);
        return Child(least.Y, -1)..Math.Max(Child(least.Y, -1), Child(most.Y, 2));
    }
}
