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
        Store = new(device.Disk, device.Log, SavedGame.MakesSense);
        Fonts = new(device.Content);
        _ = Task.Run(() => FontLibrary.Rehearse(device.Content));
        Stage = new(new SpriteLibrary(device.Content), Fonts, stage =>
        {
            Cast = new(new(State, Store, device), new Captions(device.Content, Fonts), stage);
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
