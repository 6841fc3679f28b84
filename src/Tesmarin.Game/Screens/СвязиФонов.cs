using Tesmarin.Game.Common;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Screens;

/// <summary>The screens component. This file holds the ways between the screens, and what it watches in every frame.</summary>
public sealed partial class СвязиФонов(World world, IStageControl stage) : Component
{
    /// <summary>The cut-out buttons of the home answer only where they are at least this opaque.</summary>
    private const float CutOutAlpha = .5f;

    /// <summary>The home's way to the map.</summary>
    public Image Kompani { get; } = Named.Image();

    // The hour, minute and second of the device clock.
    public Label H { get; } = Named.Label();
    public Label M { get; } = Named.Label();
    public Label S { get; } = Named.Label();

    private ScreenSet Screens => world.Screens;

    private Guide Guide { get; } = new(world);

    /// <summary>To the home.</summary>
    public void Dom() => Go(Screens.Home, Guide.EnterHome);

    /// <summary>To the inventory.</summary>
    public void Invent() => Go(Screens.Inventory, Guide.EnterInventory);

    /// <summary>To the tasks.</summary>
    public void Zadan() => Go(Screens.Tasks, Guide.EnterTasks);

    /// <summary>To the campaign map.</summary>
    public void Kampanij() => Go(Screens.Map, Guide.EnterMap);

    /// <summary>To the shop.</summary>
    public void MagazinEnter() => Go(Screens.Shop, Guide.PassShurikenIfFree);

    /// <summary>Back home from the inventory or the map.</summary>
    public void Back() => Go(Screens.Home, Guide.ReturnHome);

    /// <summary>Back to the province from the home, the shop or the tasks.</summary>
    public void BackDom() => Go(Screens.Province, Guide.ReturnToProvince);

    /// <summary>To the fight.</summary>
    public void Boi()
    {
        Screens.Show(Screens.Fight);
        world.Audio.PlayMusic(Clips.КлипБой);
    }

    /// <summary>Home from a fight, which after a task may be the first visit.</summary>
    public void BackBoi()
    {
        Screens.Show(Screens.Home);
        Guide.EnterHome();
        Guide.ReturnHome();
        PlayProvinceMusic();
    }

    /// <summary>The yes of the question that the back key asks.</summary>
    public void ExitGameAndroid() => stage.Quit();

    public void NoExitGameAndroid() => Screens.Show(ScreenOf(world.State.usExit1));

    protected override void Start() => world.FirstPlay.Inventory.AlphaHitThreshold = Kompani.AlphaHitThreshold = CutOutAlpha;

    protected override void Update(in Frame frame)
    {
        Guide.Watch();
        ShowClock(world.Device.Clock.Now);
        if (frame.EscapeWentDown && world.Device.IsHandheld && Screens.BetweenFights)
            AskToExit();
        FollowSliders();
    }

    private void Go(Screen screen, Action tutorialStep)
    {
        Screens.Show(screen);
        world.Audio.Click();
        tutorialStep();
    }

    private void PlayProvinceMusic()
    {
        var RandomMelodi = world.Device.Dice.Roll(0, Clips.КлипПровинция.Count);
        world.Audio.PlayMusic(Clips.КлипПровинция[RandomMelodi]);
    }

    private void ShowClock(DateTime now)
    {
        H.Show(now.Hour, ".");
        M.Show(now.Minute, ".");
        S.Show(now.Second);
    }

    private void AskToExit()
    {
        world.State.usExit1 = Enum.GetValues<ReturnScreen>().First(screen => ScreenOf(screen).Active);
        Screens.Show(Screens.ExitQuestion);
    }

    private Screen ScreenOf(ReturnScreen screen) => screen switch
    {
        ReturnScreen.Inventory => Screens.Inventory,
        ReturnScreen.Tasks => Screens.Tasks,
        ReturnScreen.Home => Screens.Home,
        ReturnScreen.Map => Screens.Map,
        ReturnScreen.Shop => Screens.Shop,
        _ => Screens.Province,
    };
}
