namespace Tesmarin.Art.Figures;

/// <summary>Something worn on the head.</summary>
internal interface IHeadgear
{
    /// <summary>Three-quarters on, about the neck, to be drawn over a head.</summary>
    Drawing Worn();

    /// <summary>From the front and empty, about its middle, as large as a card shows it.</summary>
    Drawing Shown();

    /// <summary>
    /// Worn with the cloth over the mouth pulled down to the throat, so that he can drink; none if it leaves the mouth bare.
    /// </summary>
    Func<Drawing>? Bared => null;
}
