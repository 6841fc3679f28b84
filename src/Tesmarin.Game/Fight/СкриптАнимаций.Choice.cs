using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

// The description of a candidate in the choice of gear.
public sealed partial class СкриптАнимаций
{
    /// <summary>The picture of the item described.</summary>
    public Image ВещьвОписании { get; } = Named.Image();

    public StatLabels Described { get; } =
        new(life: "Text3", protection: "Text2", intuition: "Text1", agility: "Text5", damage: "Text4");

    /// <summary>Opens the description on a candidate's picture.</summary>
    public void Кнопка(Candidate candidate) =>
        (world.Result.ВещиОписание.Active, ВещьвОписании.Sprite) = (true, candidate.Picture.Sprite);

    /// <summary>Fills in the values of the item whose picture the description shows.</summary>
    public void Кнопка4()
    {
        if (Catalogue.Find(ВещьвОписании.Sprite) is not { } item)
            return;

        Described.Show(item.Stats);
        if (item.Слот != Слот.Оружие)
            Described.Damage.Show(0);
    }

    /// <summary>Closes the description.</summary>
    public void BackКликШмотка() => world.Result.ВещиОписание.Active = false;
}
