using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Save;

/// <summary>Saves and loads. Its step comes last in the frame, so that it stores what the frame has made of a tap.</summary>
public sealed class Сохранения(World world) : Component
{
    /// <summary>This scene has loaded.</summary>
    private bool UslovieResume;

    public void Save()
    {
        SavedGame.Write(world);
        world.Store.Flush();
    }

    /// <summary>Writes the resume flag alone. The end of the same frame brings the full save.</summary>
    public void SaveResume() => world.Store.SetInt(Keys.Resume, world.State.ResumeGame);

    /// <summary>Reads the saved game into a fresh scene, once.</summary>
    public void Load()
    {
        if (UslovieResume)
            return;

        UslovieResume = true;
        SavedGame.Read(world);
        ЗагрузитьВещиВИнвентарь();
        ЗагрузкаКампании();
        world.FirstPlay.Release();
        world.Map.Кампания.Active = false;
        world.UrovenI.Show(world.Hero.Uroven);
        world.Device.Log.Write("параметры загрузки");
    }

    protected override void Update(in Frame frame)
    {
        if (!frame.ControlUsed)
            return;

        if (world.Screens.BetweenFights)
        {
            world.State.ResumeGame = 1;
            Save();
        }
        else if (world.PoleVolume.ActiveInHierarchy)
        {
            SaveAudio();
        }
    }

    /// <summary>Stores what is chosen in the menu without touching the saved game.</summary>
    private void SaveAudio()
    {
        world.Audio.Write(world.Store, world.State.Preferences);
        world.Store.SetInt(Keys.AudioStored, world.State.Preferences.a1);
        world.Store.Flush();
    }

    /// <summary>Rebuilds the bag.</summary>
    private void ЗагрузитьВещиВИнвентарь()
    {
        foreach (var item in Catalogue.Counted.SelectMany(item => Enumerable.Repeat(item, SavedGame.CardsOf(item, world.Store))))
            world.Bag.MakeCard(item);
        world.Hero.KolSlotov = world.Bag.Invent.Children.Count;
    }

    /// <summary>Walks the map again as far as the hero had come.</summary>
    private void ЗагрузкаКампании()
    {
        var campaign = world.State.Campaign;
        var (won, castle) = (campaign.proidenkampani, campaign.usloviePravitel);
        for (var stage = 1; stage <= Math.Min(won, Campaign.Stages); stage++)
            world.Map.ШагКарты(stage);

        // The steps record progress of their own, but what was saved has the last word.
        (campaign.proidenkampani, campaign.usloviePravitel) = (won, castle);
    }
}
