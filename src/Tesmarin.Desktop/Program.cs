using System.CommandLine;
using Tesmarin.Desktop;
using Tesmarin.Game;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder of the saved game.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title)),
};
var adsId = new Option<string>("--ads-id")
{
    Description = "The game's seven-digit identifier with the advertising service.",
    HelpName = "DIGITS",
    DefaultValueFactory = _ => Device.DefaultAdsId,
};
adsId.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: var id }] && (id.Length != Device.DefaultAdsId.Length || !id.All(char.IsAsciiDigit)))
        given.AddError("--ads-id takes seven digits.");
});

var command = new RootCommand("Tesmarin, a samurai role-playing game.") { data, adsId };
command.SetAction(line =>
{
    var folder = line.GetRequiredValue(data).FullName;
    try
    {
        Play(folder, line.GetRequiredValue(adsId));
        return 0;
    }
    catch (NoDisplayException error)
    {
        Console.Error.WriteLine($"Tesmarin needs a display and found none: {error.Message}");
        return 2;
    }
    catch (Exception error)
    {
        CrashReport.Make(error, folder);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Play(string folder, string adsId)
{
    NativeHeap.ReturnLargeBlocks();
    var content = ContentFolder.Find();
    var log = new TextLog(Console.Error);
    var mixer = new Mixer(content, log);
    var device = new Device(content, new DataFolder(folder), new SystemClock(), new Dice(new()), mixer, log) { AdsId = adsId };

    // Opening a window is mostly waiting for the graphics driver, so the game is built meanwhile. From then on it has one thread.
    // Its first frame is stepped and its pictures are decoded on the way, and only the card's part waits for the window.
    var building = Task.Run(() =>
    {
        var game = new TesmarinGame(device);
        game.Stage.Step(0);
        game.Stage.Prepare(Window.FirstDensity);
        return game;
    });
    using var window = new Window(log);
    using var game = building.GetAwaiter().GetResult();
    window.Present(game.Stage.Paint);
    window.SetIcon(Path.Combine(content.Art, "interface", "window-icon.webp"));

    using var speaker = new Speaker(mixer, log);
    new GameLoop(window, game.Stage).Run();
}
