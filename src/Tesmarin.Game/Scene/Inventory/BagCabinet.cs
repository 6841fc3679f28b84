using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The bag: shelves of compartments, four of them in sight, and the cards that stand in them.</summary>
internal static class BagCabinet
{
    private const int ShelvesInSight = 4, ScrollBarRoom = 30;

    public static SceneObject Build(Cast cast)
    {
        var bag = cast.World.Bag;
        bag.Templates =
            [.. Catalogue.All.Where(item => item != Catalogue.Balm).Select(item => new Template(() => new Card(cast, item)))];

        var view = bag.ПрокруткаИнв.Sized(Bag.Columns * Bag.RowHeight + 2 * ScrollBarRoom, ShelvesInSight * Bag.RowHeight);
        return [new Shelves(view), view.WithScrollBar()];
    }

    /// <summary>One shelf more than is in sight passes behind the cards again and again, however many there are.</summary>
    private sealed class Shelves : SceneObject
    {
        private readonly ScrollView view;

        public Shelves(ScrollView view)
        {
            (this.view, Size, Clips) = (view, view.Size, true);
            Add(Enumerable.Range(0, ShelvesInSight + 1)
                .Select(_ => new Image("bag-shelf").Sized(Bag.Columns * Bag.RowHeight, Bag.RowHeight)));
        }

        protected override void Arrange(SpriteLibrary sprites)
        {
            var first = (Bag.RowHeight - Size.Y) / 2 - Math.Min(view.Offset, view.Range) % Bag.RowHeight;
            for (var i = 0; i < Children.Count; i++)
                Children[i].Position = new(0, first + i * Bag.RowHeight);
        }
    }
}
