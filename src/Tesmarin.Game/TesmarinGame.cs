using Tesmarin.Game.Language;
using Tesmarin.Game.Save;
using Tesmarin.Game.Scene;
using Tesmarin.Game.State;

namespace Tesmarin.Game;

/// <summary>The whole game on a device. Whoever runs it feeds its stage with input and time, and paints it.</summary>
public sealed class TesmarinGame : IDisposable
{
    public TesmarinGame(Device device)
    {
        // The parts are read side by side, so that the first frame does not wait for each in turn.
        var store = Task.Run(() => new Store(device.Disk, device.Log, SavedGame.MakesSense));
        var sprites = Task.Run(() => new SpriteLibrary(device.Content));
        _ = Task.Run(() => FontLibrary.Rehearse(device.Content));
        Fonts = new(device.Content);
        Task<Captions>? firstCaptions = Task.Run(() => new Captions(device.Content, Fonts));
        Store = store.GetAwaiter().GetResult();
        Stage = new(sprites.GetAwaiter().GetResult(), Fonts, stage =>
        {
            var captions = firstCaptions?.GetAwaiter().GetResult() ?? new Captions(device.Content, Fonts);
            firstCaptions = null;
            Cast = new(new(State, Store, device), captions, stage);
            return GameScene.Build(Cast);
        });
    }

    public Stage Stage { get; }

    public Store Store { get; }

    public FontLibrary Fonts { get; }

    public GameState State { get; } = new();

    /// <summary>The components of the current scene.</summary>
    public Cast Cast { get; private set; } = null!;

    /// <summary>Ends the game. Nothing more is saved, but what waits in the store is written.</summary>
    public void Dispose()
    {
        Store.Flush();
        Stage.Dispose();
    }
}
