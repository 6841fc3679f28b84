/*
 * Spends the hero's free points and collects the reward of a battle. ЗабратьДроп reads the reward
 * from the result window's widgets, pays it out and lets UrovenIgroka turn experience into levels,
 * which bring the points that the Up methods spend through SpendPoint.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Character;

// Loot, levels and the points that levels bring.
public sealed partial class Характеристики
{
    public void UpLife() => SpendPoint(() => Hero.LifeIU += 4);

    public void UpProt() => SpendPoint(() => Hero.ProtectionIU += 2);

    public void UpInta() => SpendPoint(() => Hero.IntuitionIU += 2);

    public void UpAgil() => SpendPoint(() => Hero.AgilityIU += 2);

    public void UpDam() => SpendPoint(() =>
    {
        // Chance picks the end of the range that grows, but the least damage never catches up with the greatest.
        if (Hero.DamageMaxIU + 3 < Hero.DamageMinIU || world.Device.Dice.Roll(0, 2) == 1)
            Hero.DamageMaxIU++;
        else
            Hero.DamageMinIU++;
    });

    /// <summary>Takes what the result window offers.</summary>
    public void ЗабратьДроп()
    {
        var result = world.Result;
        world.Audio.Play(Clips.Монеты);
        NoteLootTime(world.Device.Clock.Now);
        (result.КнопкаНачалаБоя.Active, result.Победа.Active, result.ВещиОписание.Active) = (true, false, false);

        // An amount that cannot be had counts as zero. The experience must be received before the
        // level is worked out from it.
        Hero.Receive(money: world.AmountIn(result.Бабло) ?? 0, experience: world.AmountIn(result.Опыт) ?? 0);
        UrovenIgroka();

        var campaign = world.State.Campaign;
        // The picked candidate is read before the choice is withdrawn and k is reset. Single
        // throws unless exactly one toggle is on.
        if (ResultWindow.ChoiceAfter(campaign.k) is not null)
            result.ВещьВДропе.Sprite = result.Candidates.Single(candidate => candidate.Toggle.IsOn).Picture.Sprite;
        result.OfferChoice(false);
        campaign.k = 0;

        // The item is known only by its picture; a picture that matches none adds nothing to the
        // bag.
        if (Catalogue.Find(result.ВещьВДропе.Sprite) is { } loot)
            world.Bag.Gain(loot);
    }

    private void SpendPoint(Action invest)
    {
        world.Audio.Play(Clips.ПовышениеЛвл);
        invest();
        Hero.Ohki--;
    }

    private void NoteLootTime(DateTime now)
    {
        (Hero.S1, Hero.M1, Hero.H1, Hero.D1) = (now.Second, now.Minute, now.Hour, now.Day);
        Regeneration.Restart(Hero, now);
    }

    /// <summary>Raises the level as far as the experience reaches.</summary>
    private void UrovenIgroka()
    {
        // At level 1 with 6 experience, 1 and then 4 are spent, leaving level 3 with 1 experience
        // and two new points, if the highest level allows it.
        var before = Hero.Uroven;
        (Hero.Uroven, Hero.Opit) = Levels.Climb(Hero.Uroven, Hero.Opit);
        if (Hero.Uroven == before)
            return;

        Hero.Receive(points: Hero.Uroven - before);
        world.UrovenI.Show(Hero.Uroven);
        world.ОпытИгрока.Max = Levels.Need(Hero.Uroven);
    }
}
