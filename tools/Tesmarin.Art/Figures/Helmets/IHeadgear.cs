namespace Tesmarin.Art.Figures;

/// <summary>Something worn on the head.</summary>
internal interface IHeadgear
{
    /// <summary>Three-quarters on, about the neck, to be drawn over a head.</summary>
    Drawing Worn();

    /// <summary>From the front and empty, about its middle, as large as a card shows it.</summary>
    Drawing Shown();
}
