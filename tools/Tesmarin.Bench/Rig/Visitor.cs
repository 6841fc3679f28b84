using Tesmarin.Game;
using Tesmarin.Game.Fight;
using Tesmarin.Playtest;

namespace Tesmarin.Bench;

/// <summary>Plays a well-geared hero's saved game in the window. It is saved to a real folder.</summary>
internal sealed class Visitor : IDisposable
{
    private static readonly (string Key, int Value)[] Veteran =
    [
        ("Продолжить", 1), ("Лвл", 9), ("ОпытДоУровня", 1000), ("Деньги", 300), ("Бальзам", 3), ("Кампания", 5),
        ("a1", 2), ("a2", 1), ("a3", 1), ("d1", 5), ("i", 5), ("z1", 2), ("z2", 1),
        ("Оружие", 4), ("Броня", 4), ("Шлем", 4), ("Ка4", 2), ("БТ4", 2), ("ШТ4", 2), ("Жизнь", 5000), ("ЖизньИгрока", 9000),
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Session session;

    /// <param name="more">Further values of the saved game.</param>
    public Visitor(Session session, params (string Key, int Value)[] more)
    {
        this.session = session;
        var disk = new DataFolder(folder.FullName);
        var store = new Store(disk, Session.Log, _ => true);
        foreach (var (key, value) in Veteran.Concat(more))
            store.SetInt(key, value);
        store.Flush();
        Driver = new(disk, seed: 1, new TextLog(TextWriter.Null), device => device with { Sound = session.Mixer, Dice = new TouringDice(device.Dice) });
    }

    public Driver Driver { get; }

    public TesmarinGame Game => Driver.Game;

    /// <summary>The milliseconds from an action until its frame is on the screen.</summary>
    public double Time(Action action) => session.Frame(Game.Stage.Paint, action);

    /// <summary>Lets time pass, with a few frames painted in every second.</summary>
    public void Watch(double seconds)
    {
        const double Glance = .25;
        for (; seconds > 0; seconds -= Glance)
            Time(() => Driver.Wait(Glance));
    }

    public double SkipSplash()
    {
        Watch(1);
        Driver.Click(Stage.Centre);
        Watch(1);
        return Click(Stage.Centre);
    }

    /// <summary>Taps each control when it comes into reach, and tells how long the last took to show its effect.</summary>
    public double Tap(params string[] controls) => controls.Select(control => Click(Await(control))).ToList()[^1];

    /// <summary>From home to the fight screen of the next stage.</summary>
    public double ToNextStage()
    {
        Tap("Kompani");
        while (Driver.CanTap("ExitGlava"))
            Tap("ExitGlava");
        return Tap($"zad{Game.State.Campaign.proidenkampani + 1}", "BoiKampanii");
    }

    public void Dispose()
    {
        Driver.Dispose();
        folder.Delete(recursive: true);
    }

    private double Click(Vector2 point)
    {
        var taken = Time(() => Driver.Click(point));
        Watch(.5);
        return taken;
    }

    private Vector2 Await(string control)
    {
        for (var seconds = 0; seconds < 300 && !Driver.CanTap(control); seconds++)
            Time(() => Driver.Wait(1));
        return Game.Stage.View.Controls(control).Select(reachable => (Vector2?)reachable.Point).FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{control}\" never came into reach on {Driver.Screen}.");
    }

    /// <summary>Fair dice, but for the backgrounds, which come up in turn.</summary>
    private sealed class TouringDice(IDice fair) : IDice
    {
        private int fights;

        public int Roll(int from, int below) => (from, below) == (0, FightPanel.Backgrounds) ? fights++ % below : fair.Roll(from, below);
    }
}
