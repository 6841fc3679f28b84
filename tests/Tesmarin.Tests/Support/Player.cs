using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;
using Tesmarin.Game.State;
using Tesmarin.Playtest;

namespace Tesmarin.Tests.Support;

/// <summary>A headless game on a disk in memory, and the runs of taps that many tests share.</summary>
internal sealed class Player : IDisposable
{
    private static readonly string[] Introductions =
        ["ВыедениеExit", "ДомВведениеExit", "ИнвентарьНачало", "ЗаданиеВведениеExit", "ExitGlava"];

    private readonly Func<Device, Device> adjust;
    private readonly StringWriter log = new();

    public Player(MemoryDisk? disk = null, int seed = 1, Func<Device, Device>? adjust = null)
    {
        (Disk, Dice, this.adjust) = (disk ?? new(), new(seed), adjust ?? (device => device));
        Driver = Launch();
    }

    public Driver Driver { get; private set; }

    public MemoryDisk Disk { get; }

    public LoadedDice Dice { get; }

    public string Log => log.ToString();

    public Cast Cast => Driver.Game.Cast;

    public World World => Cast.World;

    public GameState State => Driver.Game.State;

    public Hero Hero => State.Hero;

    public string Screen => Driver.Screen;

    public List<string> Controls => [.. Driver.Controls.Select(reachable => reachable.Control.Name)];

    /// <summary>The names of the cards in the bag, in order.</summary>
    public List<string> Cards => [.. World.Bag.Invent.Select(card => card.Name)];

    public IEnumerable<Label> Labels => Driver.Seen.OfType<Label>();

    public List<string> Heard => [.. Driver.Sound.Played.Select(sound => sound.Clip.Name)];

    /// <summary>The saved values of a bag with one of every item.</summary>
    public static (string Key, double Value)[] OneOfEach => [.. Catalogue.Counted.Select(item => (item.КодВещи!, 1.0))];

    /// <summary>A saved game past the tutorial, with some values of its own.</summary>
    public static MemoryDisk Saved(params (string Key, double Value)[] values)
    {
        Dictionary<string, double> stored = new()
        {
            ["Продолжить"] = 1,
            ["Лвл"] = 1,
            ["ОпытДоУровня"] = 1,
            ["ЖизньИгрока"] = 50,
            ["a1"] = 2,
            ["a2"] = 1,
            ["a3"] = 1,
            ["d1"] = 5,
            ["i"] = 5,
            ["z1"] = 2,
            ["z2"] = 1,
        };
        foreach (var (key, value) in values)
            stored[key] = value;
        return MemoryDisk.Holding(stored);
    }

    public static Player Resuming(params (string Key, double Value)[] values) =>
        new Player(Saved(values)).SkipSplash().Tap("Resume");

    /// <summary>A hero who fells anyone with one blow, and whom no one fells.</summary>
    public static Player Mighty(params (string Key, double Value)[] values) =>
        Resuming([("Жизнь", 5000), ("ЖизньИгрока", 5050), ("Урон мин", 900), ("Урон макс", 900), .. values]);

    public static Player NewGame(int seed = 1) => new Player(seed: seed).SkipSplash().Tap("StartG").ReadOn();

    public Player SkipSplash()
    {
        Driver.Click(Vector2.One);
        Driver.Click(Vector2.One);
        return this;
    }

    /// <summary>Taps each control in turn, giving it a moment to come into reach.</summary>
    public Player Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            for (var tries = 0; tries < 8 && !Driver.CanTap(control); tries++)
                Driver.Wait(.25);
            Driver.Tap(control);
        }

        return this;
    }

    public Player Wait(double seconds)
    {
        Driver.Wait(seconds);
        return this;
    }

    /// <summary>Closes whatever introduction or page of the story is open.</summary>
    public Player ReadOn()
    {
        while (Introductions.FirstOrDefault(Driver.CanTap) is { } close)
            Driver.Tap(close);
        return this;
    }

    public Player Go(params string[] ways)
    {
        foreach (var way in ways)
            Tap(way).ReadOn();
        return this;
    }

    public Player ToInventory() => Go("ИконкаДома", "Inventory");

    /// <summary>From home to the fight screen of the next stage.</summary>
    public Player ToNextStage() => Go("Kompani").Tap($"zad{State.Campaign.proidenkampani + 1}", "BoiKampanii");

    /// <summary>From the province to the fight screen of a task.</summary>
    public Player ToTask(int level) => Go("Zadan").Tap($"EnterЗ{level}", $"ЗаданиеСценарием{level}");

    /// <summary>Fights automatically until the result window is up.</summary>
    public Player FightOut()
    {
        if (World.Result.КнопкаНачалаБоя.Active)
            Tap("КнопкаНачалаБоя");
        Until(() => Cast.Fight.Panel.AutoBOI.Active || World.Result.Победа.Active);
        if (!World.Result.Победа.Active)
            Tap("AutoBOI");
        Until(() => World.Result.Победа.Active);
        return this;
    }

    public Player FightAndLoot() => FightOut().Go("ЗабратьДроп");

    /// <returns>The seconds that it took.</returns>
    public double Until(Func<bool> condition)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < 600 * Driver.FramesPerSecond, "Ten minutes have gone by.");
            Driver.Step();
        }

        return (double)frames / Driver.FramesPerSecond;
    }

    /// <summary>Scrolls the bag until the card is in reach, and opens it.</summary>
    public Player Open(Item item)
    {
        var bag = World.Bag.ПрокруткаИнв;
        Driver.Wheel(bag.WorldPosition, 100_000);
        while (!Driver.CanTap(item.CardName) && bag.Offset < bag.Range)
            Driver.Wheel(bag.WorldPosition, -4);
        return Tap(item.CardName);
    }

    /// <summary>Drags the bag's scroll bar from one end to the other.</summary>
    public Player ScrollBagToEnd()
    {
        var (bar, point) = Driver.Controls.Single(reachable => reachable.Control.Name == "ScrollBar");
        Driver.Drag(point, bar.WorldPosition + bar.Size.X * Vector2.UnitY);
        return this;
    }

    public bool Sees(string name) => Driver.Seen.Any(item => item.Name == name);

    /// <summary>The images on the screen that show a sprite.</summary>
    public List<Image> Showing(Sprite sprite) => [.. Driver.Seen.OfType<Image>().Where(image => image.Sprite == sprite)];

    public string Text(string name) => Labels.Single(label => label.Name == name).Text;

    /// <summary>Kills the game, so that nothing more is written, and starts it again at the menu.</summary>
    public Player Restart()
    {
        Driver.Game.Stage.Dispose();
        Driver = Launch();
        return SkipSplash();
    }

    /// <summary>The counters say what the bag holds and, but for the extra weapon, what is worn.</summary>
    public void AssertCountersMatch() => Assert.All(Catalogue.Counted, item =>
    {
        var worn = item.Слот is { } slot and not Слот.ДопОружие && World.Slots[slot] == item;
        Assert.Equal(World.Bag.CountOf(item) + (worn ? 1 : 0), State.КоличествоВещей[item]);
    });

    public void Dispose()
    {
        Driver.Dispose();
        log.Dispose();
    }

    private Driver Launch() => new(Disk, 0, new TextLog(log), device => adjust(device with { Dice = Dice }));
}
