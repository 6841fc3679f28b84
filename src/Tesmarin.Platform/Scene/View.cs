using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>An object as it is seen: where, how faint, within which clip and as a part of which button.</summary>
public readonly record struct Placement(SceneObject Item, Matrix3x2 Matrix, float Opacity, SKRect Clip, Button? Button)
{
    public SKRect Bounds => Matrix.ToSkia().MapRect(Item.Size.Box());
}

/// <summary>The scene flattened into drawing order. Painting, hit testing and playtesting all read this one list.</summary>
public sealed class View(SpriteLibrary sprites, SceneObject root)
{
    private static readonly SKRect WholeCanvas = SKRect.Create(Stage.Size.X, Stage.Size.Y);

    private readonly List<Placement> placements = [];
    private readonly Queue<Placement> lifted = [];
    private bool unpainted;

    public SceneObject Root { get; internal set; } = root;

    public SpriteLibrary Sprites => sprites;

    public List<Placement> Placements
    {
        get
        {
            if (Root.Stale)
                Flatten();
            return placements;
        }
    }

    /// <summary>Counts the times that the list was made anew.</summary>
    internal int Revision { get; private set; }

    internal bool ChangedSincePaint => unpainted || Root.Stale;

    internal List<Placement> TakeForPainting()
    {
        var current = Placements;
        unpainted = false;
        return current;
    }

    private void Flatten()
    {
        placements.Clear();
        Place(new(Root, Root.LocalMatrix, 1, WholeCanvas, null));
        while (lifted.TryDequeue(out var next))
            Place(next);

        // Arranging moves things, and the list already holds those moves.
        (Root.Stale, unpainted) = (false, true);
        Revision++;
    }

    private void Place(Placement placement)
    {
        var item = placement.Item;
        item.Arrange(sprites);
        placements.Add(placement);

        var clip = item.Clips ? SKRect.Intersect(placement.Clip, placement.Bounds) : placement.Clip;
        var (first, count) = InSight(placement, clip).GetOffsetAndLength(item.Children.Count);
        for (var i = first; i < first + count; i++)
        {
            var child = item.Children[i];
            if (child is not { Visible: true, Opacity: > 0 })
                continue;

            var (matrix, opacity) = (child.LocalMatrix * placement.Matrix, placement.Opacity * child.Opacity);
            var seen = new Placement(child, matrix, opacity, clip, child.Button ?? placement.Button);
            if (child.OnTop)
                lifted.Enqueue(seen with { Clip = WholeCanvas, Button = child.Button });
            else if (clip == WholeCanvas || child.Size == default || seen.Bounds.IntersectsWith(clip))
                Place(seen);
        }
    }

    /// <summary>The children that the object itself says can show within the clip, in its own space.</summary>
    private static Range InSight(Placement placement, SKRect clip)
    {
        if (clip == WholeCanvas || !Matrix3x2.Invert(placement.Matrix, out var toLocal))
            return Range.All;

        var local = toLocal.ToSkia().MapRect(clip);
        return placement.Item.ChildrenWithin(new(local.Left, local.Top), new(local.Right, local.Bottom));
    }
}
