/*
 * Runs the shop counter: the Enter methods turn to one page of goods, Select fills the purchase
 * panel, and КупитьВещь buys from it. The panel itself carries the pending purchase, since Select
 * writes the picture and the price there and the purchase reads both back. Select must therefore
 * come first.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Character;

public sealed partial class Характеристики
{
    public ShopPanel Shop { get; } = new();

    public void EnterBron() => TurnTo(Shop.МагазинБроня);

    public void EnterOrugie() => TurnTo(Shop.МагазинОружие);

    public void EnterDopOrugie() => TurnTo(Shop.МагазинДоп);

    public void ExitPrilavok() => TurnTo(null);

    /// <summary>Puts one of the shop's goods on the purchase panel.</summary>
    public void Select(Item item)
    {
        world.Audio.Click();
        // The item must carry an offer; without one this line throws.
        Shop.ЦенаМагазин.Show(item.Offer!.Price);
        Shop.ПанельМагазинаПокупки.Active = true;
        Shop.ВещьВМагазине.Sprite = item.ИконкаВещи;
        Shop.НазваниеВещиМагазин.Text = Названия[item.НомерВещи].Text;
        Shop.Values.Show(item.Stats);
        // Must follow Show, which writes the same two labels.
        if (item == Catalogue.Balm)
            (Shop.Values.Life.Text, Shop.Values.Damage.Text) = ("Max", "0");
    }

    /// <summary>Closes the purchase panel.</summary>
    public void ExitWesh()
    {
        Shop.ПанельМагазинаПокупки.Active = false;
        world.Audio.Click();
    }

    /// <summary>Buys what the purchase panel offers.</summary>
    public void КупитьВещь()
    {
        world.Audio.Play(Clips.Монеты);
        Shop.ПанельМагазинаПокупки.Active = false;
        // The item is looked up by the picture shown; if it or the price cannot be read, the panel
        // is already closed and no money is taken.
        if (Catalogue.Find(Shop.ВещьВМагазине.Sprite) is not { } item || world.AmountIn(Shop.ЦенаМагазин) is not { } price)
            return;

        // Money equal to the price is enough: 100 against 100 buys and leaves 0.
        if (Hero.Mani < price)
        {
            Shop.ПанельМагазинаПокупки.Active = Shop.НетДенег.Active = true;
            return;
        }

        Hero.Mani -= price;
        world.Bag.Gain(item);
    }

    public void ВыходНетДенег()
    {
        Shop.НетДенег.Active = false;
        world.Audio.Click();
    }

    /// <summary>
    /// Null matches no page, so it closes all three.
    /// </summary>
    private void TurnTo(SceneObject? shown)
    {
        foreach (var page in (SceneObject[])[Shop.МагазинБроня, Shop.МагазинОружие, Shop.МагазинДоп])
            page.Active = page == shown;
        world.Audio.Click();
    }
}
