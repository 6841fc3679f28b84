using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

// Whom the hero meets, and where.
public sealed partial class СкриптАнимаций
{
    /// <summary>The level of the task being fought; 0 in the campaign.</summary>
    private int z2;

    private Extra? opponentExtra;

    /// <summary>The opponent's record.</summary>
    public Stats ЗаписьПротивника { get; private set; }

    /// <summary>Sets up the opponent of the stage chosen on the map.</summary>
    public void BoiKampanii()
    {
        Задания.Active = Panel.AutoBOI.Active = false;
        world.Audio.Play(Clips.ДА);
        z2 = 0;
        if (Stages.All.TryGetValue(world.State.Campaign.k, out var stage))
            SetUp(stage.Roster);
        FillHeroBar();
    }

    /// <summary>Sets up the opponent of a task.</summary>
    public void ЗаданиеСценарием(int level)
    {
        (z2, world.State.Campaign.k) = (level, 0);
        SetUp(Tasks.All[level].Roster);
        FillHeroBar();
        if (level == 1)
            world.State.ResumeGame = 1;
    }

    /// <summary>Picks the background.</summary>
    public void ВыборФона()
    {
        var a4 = Dice.Roll(0, Panel.Фон.Count);
        foreach (var (i, background) in Panel.Фон.Index())
            background.Active = i == a4;
    }

    /// <summary>Dresses the hero's figure in what he wears.</summary>
    public void Одевалка() => Fighters.HeroOutfit.Dress(world.Slots.Attire);

    private void SetUp(Roster roster)
    {
        var (extra, build) = roster.Roll(Dice);
        Arm(extra);
        Fighters.BringOn(build);
        ЗаписьПротивника = build.ЗаписьПротивника;
        Panel.HP2.Value = Panel.HP2.Max = ЗаписьПротивника.Life;
    }

    private void Arm(Extra? extra)
    {
        opponentExtra = extra;
        Fighters.ДопОружиеСюрикэнИИ.Sprite = PictureIf(ItemForm.Shuriken);
        Fighters.ДопОружиеБомбаИИ.Sprite = PictureIf(ItemForm.Bomb);
        Fighters.ДопОружиеСакеИИ.Sprite = PictureIf(ItemForm.Sake);

        Sprite PictureIf(ItemForm form) => extra?.Item.Form == form ? extra.Item.ФигураВещи : Catalogue.Empty;
    }

    private void FillHeroBar() => (Panel.HP1.Max, Panel.HP1.Value) = (world.Hero.Life, world.Hero.LifeTime);
}
