using Tesmarin.Game.Character;
using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Language;
using Tesmarin.Game.Save;
using Tesmarin.Game.Screens;

namespace Tesmarin.Game.Scene;

/// <summary>The components of one scene, for the screens to lay out their widgets and bind their handlers.</summary>
public sealed class Cast
{
    public Cast(World world, Captions captions, IStageControl stage)
    {
        (World, Captions) = (world, captions);
        Splash = new(world);
        Screens = new(world, stage);
        Language = new(world, captions);
        Sheet = new(world, [.. captions.Префабы2, captions.Магазин[5]]);
        Video = new(world, world.Device.Advertising ?? Theatre, Screens.Reward);
        Fight = new(world);
        Saves = new(world);
    }

    public World World { get; }

    public Captions Captions { get; }

    public СкриптName Splash { get; }

    public СвязиФонов Screens { get; }

    public СменаЯзыка Language { get; }

    public Характеристики Sheet { get; }

    public ПросмотрВидео Video { get; }

    public СкриптАнимаций Fight { get; }

    public Сохранения Saves { get; }

    /// <summary>Plays the rewarded video where no advertising network can be reached.</summary>
    public Theatre Theatre { get; } = new();
}
